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

    /// <summary>
    /// Many times what a save holds. A file that says it is larger is damage, which would take all the memory to read; a save that
    /// would be larger is not written, as the next start would refuse it. The mirror is bound alike.
    /// </summary>
    const int LargestSave = FileSystem.LargestFile;

    static readonly WorkQueue pending_saves = new();
    static int error_counter;

    /// <summary>What went wrong with the last save, if it did; said once, and not again each second while it stays so.</summary>
    static volatile string? save_failure;

    /// <summary>Null when the file is missing or damaged; damage is reported.</summary>
    public static SavedDataParserPairs? ReadSavedData(string path)
    {
        try
        {
            return Storage.Files.Exists(path) ? RecordJson.Parse<SavedDataParserPairs>(Storage.Files.ReadText(path, LargestSave)) : null;
        }
        catch (Exception failure) when (IsDamage(failure))
        {
            SendError($"SavedData::GetSavedData: Failed To read {path} {failure.Message}");
            return null;
        }
    }

    static void SaveToFile(StringBuilder text, string folder) => pending_saves.Add(() =>
    {
        var (main, temp) = (Path.Combine(folder, SAVED_DATA_FILE), Path.Combine(folder, SAVED_DATA_FILE_TEMP));
        AddPadding(text);
        var buffer = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(text.Length));
        try
        {
            var bytes = Encode(text, buffer);
            if (bytes.Length > LargestSave)
            {
                Failed($"The save holds {bytes.Length} bytes, more than {LargestSave}, and would not be read back.");
                return;
            }
            var whole = !TryWrite(temp, bytes, out var failure) ? WriteInPlace(main, bytes, buffer, failure)
                : IsJsonFileValid(temp, buffer) ? Swap(temp, main, Path.Combine(folder, SAVED_DATA_FILE_BACKUP))
                : ReadBackFailed(temp, main, bytes, buffer);
            if (!whole || save_failure is null) return;
            save_failure = null;
            Log.Info("Saving data works again.");
        }
        catch (Exception failure) when (FileSystem.IsFailure(failure))
        {
            Failed(failure.Message);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
            SpareTexts.Push(text);
        }
    });

    /// <returns>Whether the file was written; one that was not leaves nothing of itself behind, to take the space of the next.</returns>
    static bool TryWrite(string path, ReadOnlySpan<byte> bytes, out string failure)
    {
        try
        {
            Storage.Files.WriteBytes(path, bytes);
            failure = "";
            return true;
        }
        catch (Exception refused) when (FileSystem.IsFailure(refused))
        {
            Storage.Files.DeleteIfAny(path);
            failure = refused.Message;
            return false;
        }
    }

    /// <summary>For when the temp file cannot be written: the main file is still replaced whole, from beside itself.</summary>
    /// <returns>False, as the save did not go the usual way.</returns>
    static bool WriteInPlace(string main, ReadOnlySpan<byte> bytes, byte[] buffer, string failure)
    {
        try
        {
            Storage.Files.WriteWhole(main, bytes, draft => IsJsonFileValid(draft, buffer));
        }
        catch (Exception refused) when (FileSystem.IsFailure(refused))
        {
            // What stopped the temp file is what is told.
        }
        return Failed(failure);
    }

    /// <summary>
    /// The temp file took the save but gave back something else, or nothing. Should the text itself be whole, the main file is still
    /// replaced with it, from beside itself; a text that is not whole replaces nothing.
    /// </summary>
    /// <returns>False, as the save did not go the usual way.</returns>
    static bool ReadBackFailed(string temp, string main, ReadOnlySpan<byte> bytes, byte[] buffer)
    {
        try
        {
            // The main file's draft reads back no better: the main file stays as it was, and the temp file keeps the text.
            if (!Storage.Files.WriteWhole(main, bytes, draft => IsJsonFileValid(draft, buffer)))
                return Failed($"Neither {Path.GetFileName(temp)} nor the main file's draft read back what was written to them.");
        }
        catch (Exception refused) when (FileSystem.IsFailure(refused))
        {
            return Failed(refused.Message);
        }
        Storage.Files.DeleteIfAny(temp);
        return Failed($"{Path.GetFileName(temp)} did not read back what was written to it.");
    }

    /// <summary>The temp file takes the main file's place, which becomes the backup, unless something stands in the backup's way.</summary>
    /// <returns>Whether all went the usual way.</returns>
    static bool Swap(string temp, string main, string backup)
    {
        if (!Storage.Files.Exists(main))
        {
            Storage.Files.Copy(temp, main);
            return true;
        }
        try
        {
            Storage.Files.Replace(temp, main, backup);
            return true;
        }
        catch (Exception refused) when (FileSystem.IsFailure(refused))
        {
            Storage.Files.Move(temp, main);
            return Failed(refused.Message);
        }
    }

    /// <summary>Says what went wrong, unless the last save already said it.</summary>
    /// <returns>False.</returns>
    static bool Failed(string failure)
    {
        if (save_failure == failure) return false;
        save_failure = failure;
        Log.Error("Failed saving data. " + failure);
        SendError("SavedData::SaveToFile: " + failure);
        return false;
    }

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
