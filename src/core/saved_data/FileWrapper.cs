/*
 * Runs file work on workers and brings each result back to the main thread as a code and a text.
 * Reads and changes all pass through Ask, which chains a request behind the last one for the same
 * path, while different paths do not wait for each other. When polls the task from a routine on
 * the instance, so the component must be loaded before the first request. Serialize and
 * Deserialize add a JSON step on a worker before the write or after the read.
 */
namespace Zarelle.Core;

/// <summary>
/// NotCompleted is the default value; the callbacks of FileWrapper receive one of the other three.
/// </summary>
public enum FileTaskCode { NotCompleted, Success, FileNotFound, Error }

/// <summary>
/// Reads and writes whole text files on workers, one request at a time for each path.
/// Callbacks run on the main thread, inside the asking call or on a later step.
/// </summary>
public sealed class FileWrapper : Component
{
    public delegate void OnFileSavedCallback(FileTaskCode code);
    public delegate void OnFileReadCallback(FileTaskCode code, string text);

    public static FileWrapper instance = null!;

    /// <summary>The last request of each path that still has any.</summary>
    static readonly Dictionary<string, Task> pending_operations = [];

    public static void ReadFileAsync(string? path, OnFileReadCallback? callback) =>
        Ask(path, file => Storage.Files.ReadTextIfAny(file), callback);

    public static void WriteFileAsync(string? path, string contents, OnFileSavedCallback? callback = null) =>
        Change(path, file => Storage.Files.WriteWhole(file, contents), callback);

    public static void AppendFileAsync(string? path, string contents, OnFileSavedCallback? callback = null) =>
        Change(path, file => Storage.Files.AppendText(file, contents), callback);

    /// <summary>
    /// The object is read on a worker after this call returns, so leave it unchanged until the
    /// callback. The write joins the path's chain only once the JSON is ready: a read asked for
    /// right after this call may run before it.
    /// </summary>
    public static void Serialize(string path, object obj, Action<FileTaskCode> callback) =>
        When(Workers.Start(() => RecordJson.Write(obj)), json =>
        {
            if (json.IsCompletedSuccessfully) WriteFileAsync(path, json.Result, code => callback(code));
            else callback(FileTaskCode.Error);
        });

    /// <summary>
    /// Null stands for a missing file, a failed read and text that does not parse alike.
    /// </summary>
    public static void Deserialize<T>(string path, Action<T?> callback) where T : class => ReadFileAsync(path, (code, text) =>
    {
        if (code != FileTaskCode.Success) callback(null);
        else When(Workers.Start(() => RecordJson.TryParse<T>(text, out var record) ? record : null), parse => callback(parse.Result));
    });

    protected override void OnLoad() => this.BecomeLasting(ref instance);

    /// <summary>
    /// Gives an empty text on success, because Ask takes null to mean that the file does not exist.
    /// </summary>
    static void Change(string? path, Action<string> change, OnFileSavedCallback? callback) => Ask(path, file =>
    {
        change(file);
        return "";
    }, (code, _) => callback?.Invoke(code));

    /// <summary>The work answers null when there is no such file.</summary>
    static void Ask(string? path, Func<string, string?> work, OnFileReadCallback? callback)
    {
        if (string.IsNullOrEmpty(path))
        {
            callback?.Invoke(FileTaskCode.FileNotFound, "");
            return;
        }
        // The dictionary has no lock: the work itself does not touch it, only this method and its
        // completion step do, so requests belong on the main thread.
        var request = Workers.Start(() => work(path), after: pending_operations.GetValueOrDefault(path));
        pending_operations[path] = request;
        When(request, done =>
        {
            // Only the last request clears the entry. If a write is followed by a read of the same
            // path, the entry is the read's when the write completes, and must stay for the next
            // request to wait on. Clearing comes before the callback, which may ask for the path
            // again.
            if (pending_operations.GetValueOrDefault(path) == done) pending_operations.Remove(path);
            // The task wraps what the work threw in an AggregateException; the inner one has the
            // useful message.
            if (done.Exception?.InnerException is { } failure)
            {
                Log.Warning($"The file task on {path} failed: {failure.Message}");
                callback?.Invoke(FileTaskCode.Error, "");
            }
            else callback?.Invoke(done.Result is null ? FileTaskCode.FileNotFound : FileTaskCode.Success, done.Result ?? "");
        });
    }

    static void When<T>(Task<T> task, Action<Task<T>> then)
    {
        instance.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while (!task.IsCompleted) yield return Wait.Step;
            then(task);
        }
    }
}
