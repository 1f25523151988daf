using System.Text;
using System.Text.Json;

namespace Zarelle.Core;

// A save goes to the temp file, is read back, and only then takes the main file's place; the old main file becomes the backup.
public static partial class SavedData
{
    public const string SAVED_DATA_FILE = "saved_data.json";
    public const string SAVED_DATA_FILE_TEMP = "saved_data_temp.json";
    public const string SAVED_DATA_FILE_BACKUP = "saved_data_backup.json";
    public const int ERROR_LIMIT = 5;

    static readonly WorkQueue pending_saves = new();
    static int error_counter;

    /// <summary>Null when the file is missing or damaged; damage is reported.</summary>
    public static SavedDataParserPairs? ReadSavedData(string path) =>
        Storage.Files.Exists(path) ? Parse(path, $"SavedData::GetSavedData: Failed To read {path} ") : null;

    static SavedDataParserPairs GetSavedData(string folder) =>
        ReadSavedData(Path.Combine(folder, SAVED_DATA_FILE))
        ?? ReadSavedData(Path.Combine(folder, SAVED_DATA_FILE_TEMP))
        ?? ReadSavedData(Path.Combine(folder, SAVED_DATA_FILE_BACKUP))
        ?? new();

    static void SaveToFile(StringBuilder text, string folder) => pending_saves.Add(() =>
    {
        var (files, main, temp) = (Storage.Files, Path.Combine(folder, SAVED_DATA_FILE), Path.Combine(folder, SAVED_DATA_FILE_TEMP));
        try
        {
            AddPadding(text);
            files.WriteText(temp, text.ToString());
            if (!IsJsonFileValid(temp)) return;
            if (files.Exists(main)) files.Replace(temp, main, Path.Combine(folder, SAVED_DATA_FILE_BACKUP));
            else files.Copy(temp, main);
        }
        catch (Exception failure) when (FileSystem.IsFailure(failure))
        {
            Log.Error("Failed saving data. " + failure.Message);
        }
    });

    static bool IsJsonFileValid(string path)
    {
        const string Prefix = "SavedData::IsJsonFileValid: ";
        if (Storage.Files.Exists(path)) return Parse(path, Prefix) is not null;
        SendError(Prefix + "saved data doesn't exists");
        return false;
    }

    static SavedDataParserPairs? Parse(string path, string errorPrefix)
    {
        try
        {
            return RecordJson.Parse<SavedDataParserPairs>(Storage.Files.ReadText(path));
        }
        catch (Exception failure) when (failure is JsonException || FileSystem.IsFailure(failure))
        {
            SendError(errorPrefix + failure.Message);
            return null;
        }
    }

    static void SendError(string message)
    {
        Log.Info(message);
        if (System.Threading.Interlocked.Increment(ref error_counter) > ERROR_LIMIT) return;
        Http.Get($"{Settings.Current.ErrorReportHost.TrimEnd('/')}/v3/insert/temp_event?title=test&bundle_id={SystemUtils.GetBundleID()}"
            + $"&param1=saved_data_error_v2&param2=error_message&event_data={Uri.EscapeDataString(message)}");
    }
}
