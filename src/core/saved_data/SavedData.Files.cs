using System.Buffers;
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
    public static SavedDataParserPairs? ReadSavedData(string path)
    {
        try
        {
            return Storage.Files.Exists(path) ? RecordJson.Parse<SavedDataParserPairs>(Storage.Files.ReadText(path)) : null;
        }
        catch (Exception failure) when (IsDamage(failure))
        {
            SendError($"SavedData::GetSavedData: Failed To read {path} {failure.Message}");
            return null;
        }
    }

    static SavedDataParserPairs GetSavedData(string folder) =>
        ReadSavedData(Path.Combine(folder, SAVED_DATA_FILE))
        ?? ReadSavedData(Path.Combine(folder, SAVED_DATA_FILE_TEMP))
        ?? ReadSavedData(Path.Combine(folder, SAVED_DATA_FILE_BACKUP))
        ?? new();

    static void SaveToFile(StringBuilder text, string folder) => pending_saves.Add(() =>
    {
        var (files, main, temp) = (Storage.Files, Path.Combine(folder, SAVED_DATA_FILE), Path.Combine(folder, SAVED_DATA_FILE_TEMP));
        AddPadding(text);
        var buffer = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(text.Length));
        try
        {
            files.WriteBytes(temp, Encode(text, buffer));
            if (!IsJsonFileValid(temp, buffer)) return;
            if (files.Exists(main)) files.Replace(temp, main, Path.Combine(folder, SAVED_DATA_FILE_BACKUP));
            else files.Copy(temp, main);
        }
        catch (Exception failure) when (FileSystem.IsFailure(failure))
        {
            Log.Error("Failed saving data. " + failure.Message);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
            SpareTexts.Push(text);
        }
    });

    static ReadOnlySpan<byte> Encode(StringBuilder text, Span<byte> buffer)
    {
        var (encoder, length) = (Encoding.UTF8.GetEncoder(), 0);
        foreach (var chunk in text.GetChunks()) length += encoder.GetBytes(chunk.Span, buffer[length..], flush: false);
        return buffer[..length];
    }

    static bool IsJsonFileValid(string path, Span<byte> buffer)
    {
        const string Prefix = "SavedData::IsJsonFileValid: ";
        if (!Storage.Files.Exists(path))
        {
            SendError(Prefix + "saved data doesn't exists");
            return false;
        }
        try
        {
            var reader = new Utf8JsonReader(Storage.Files.ReadInto(path, buffer));
            while (reader.Read()) reader.Skip();
            return true;
        }
        catch (Exception failure) when (IsDamage(failure))
        {
            SendError(Prefix + failure.Message);
            return false;
        }
    }

    static bool IsDamage(Exception failure) => failure is JsonException || FileSystem.IsFailure(failure);

    static void SendError(string message)
    {
        Log.Info(message);
        if (System.Threading.Interlocked.Increment(ref error_counter) > ERROR_LIMIT) return;
        Http.Get($"{Settings.Current.ErrorReportHost.TrimEnd('/')}/v3/insert/temp_event?title=test&bundle_id={SystemUtils.GetBundleID()}"
            + $"&param1=saved_data_error_v2&param2=error_message&event_data={Uri.EscapeDataString(message)}");
    }
}
