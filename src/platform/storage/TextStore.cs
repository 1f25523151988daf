/*
 * Reads the file once at construction and answers from the dictionary after that. Changes only
 * raise a flag; Flush turns the whole dictionary into bytes on the calling thread and queues the
 * write, so the worker never touches the dictionary. A failed write raises the flag again, and the
 * next Flush retries with the values of that moment.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Text.Json;

namespace Zarelle.Platform;

/// <summary>Texts by key, held in memory and written whole to one JSON file by a worker.</summary>
public sealed class TextStore(string path)
{
    readonly Dictionary<string, string> values = Read(path);
    readonly WorkQueue writes = new();
    readonly ConcurrentStack<ArrayBufferWriter<byte>> spareBuffers = [];
    volatile bool changed, failing;

    public IReadOnlyDictionary<string, string> All => values;

    public string? Find(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        // An equal value raises no flag, so it costs no write.
        if (Find(key) == value) return;
        values[key] = value;
        changed = true;
    }

    public void Remove(string key)
    {
        if (values.Remove(key)) changed = true;
    }

    public void Clear()
    {
        values.Clear();
        changed = true;
    }

    public void Flush()
    {
        if (!changed) return;
        // Lowered before the write is queued; lowering it afterwards could wipe out the mark of a
        // failed write or a later change.
        changed = false;
        var (files, buffer) = (Storage.Files, Serialise());
        writes.Add(() =>
        {
            try
            {
                // What is larger would not be read back.
                if (buffer.WrittenCount > FileSystem.LargestFile) throw new FileTooLargeException(path, FileSystem.LargestFile);
                files.WriteWhole(path, buffer.WrittenSpan);
                failing = false;
            }
            catch (Exception failure) when (FileSystem.IsFailure(failure))
            {
                changed = true;
                // Flushes come each second while the disk is full: once is enough to say so.
                if (!failing) Log.Error($"Cannot write {path}: {failure.Message}");
                failing = true;
            }
            // Given back only once the write is over, as Serialise overwrites any buffer it finds
            // here.
            spareBuffers.Push(buffer);
        });
    }

    ArrayBufferWriter<byte> Serialise()
    {
        if (!spareBuffers.TryPop(out var buffer)) buffer = new();
        buffer.ResetWrittenCount();
        // Disposed on return, which flushes the last of the JSON into the buffer before the caller
        // sees it.
        using var json = new Utf8JsonWriter(buffer);
        json.WriteStartObject();
        foreach (var (key, value) in values) json.WriteString(key, value);
        json.WriteEndObject();
        return buffer;
    }

    static Dictionary<string, string> Read(string path)
    {
        try
        {
            return Storage.Files.Exists(path) ? RecordJson.Parse<Dictionary<string, string>>(Storage.Files.ReadText(path)) : [];
        }
        catch (Exception failure) when (failure is JsonException || FileSystem.IsFailure(failure))
        {
            Log.Warning($"Cannot read {path}: {failure.Message}");
            return [];
        }
    }
}
