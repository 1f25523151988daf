/*
 * Reads and writes shared values through the native bridge, with both keys and values enciphered.
 * The plain calls do it all at once on the calling thread; the asynchronous ones become routines
 * that wait in a queue for their key. Such a routine enciphers on a worker, asks the native side,
 * then polls receivedAsyncValues, which Dispatch fills, until its answer is there.
 * OnOperationEnded then runs the callback and starts the key's next routine.
 */
using System.Security.Cryptography;

namespace Zarelle.Core;

// Operations on one key run one after another, in the order asked; those on different keys run side by side.
public sealed partial class VantTools
{
    /// <summary>
    /// By plain key. The running operation stays at the head of its queue until it ends, so a key
    /// is present just as long as something runs for it.
    /// </summary>
    static readonly Dictionary<string, Queue<IEnumerator<Wait>>> pending_operations = [];
    static readonly List<VantToolsAsyncData> receivedAsyncValues = [];

    public static void SetValue(string key, string value) => vantTools.SetValue(AES.Encrypt(key), AES.Encrypt(value));
    public static void RemoveValue(string key) => vantTools.RemoveValue(AES.Encrypt(key));

    /// <summary>
    /// A default that comes back from the bridge is plain text, so deciphering it fails and Attempt
    /// gives the same default: 0 is not valid Base64 and returns as 0.
    /// </summary>
    public static string GetValue(string key, string default_value = "") =>
        Decipher(vantTools.GetValue(Encipher(key), default_value), default_value);

    public static void GetValueAsync(string key, Action<string> callback, string default_value = "")
    {
        if (!TryQueue(key, GetRoutine(key, callback, default_value))) callback(default_value);
    }

    public static void SetValueAsync(string key, string value, Action<bool>? callback = null)
    {
        if (!TryQueue(key, SetRoutine(key, value, callback))) callback?.Invoke(false);
    }

    /// <summary>
    /// Takes the routine without running it, since an iterator does nothing until it is started; a
    /// refused one can simply be dropped. Asked for a, a and b in turn, it starts the first a and
    /// b, and leaves the second a queued.
    /// </summary>
    static bool TryQueue(string? key, IEnumerator<Wait> operation)
    {
        if (instance == null || key is null) return false;
        if (pending_operations.TryGetValue(key, out var queue)) queue.Enqueue(operation);
        else
        {
            pending_operations[key] = new([operation]);
            instance.StartRoutine(operation);
        }
        return true;
    }

    /// <summary>A callback that throws must not leave the key's later operations waiting for ever.</summary>
    static void OnOperationEnded<T>(string key, Action<T>? callback, T result)
    {
        // The ended operation is still at the head here, so a callback that asks for the same key
        // again is queued behind it and started below, not started beside it.
        if (callback is not null) Log.Guard(result, callback);
        var queue = pending_operations[key];
        queue.Dequeue();
        if (queue.TryPeek(out var next)) instance.StartRoutine(next);
        else pending_operations.Remove(key);
    }

    static IEnumerator<Wait> GetRoutine(string key, Action<string> callback, string default_value)
    {
        // Deriving the cipher's key takes many hash rounds, so it is done on a worker. Result is
        // read only after completion and so never blocks the main thread.
        var secretKey = Workers.Start(() => Encipher(key));
        while (!secretKey.IsCompleted) yield return Wait.Step;
        vantTools.GetValueAsync(secretKey.Result, default_value);

        VantToolsAsyncData? answer;
        do
        {
            answer = Claim(VantToolsAsyncData.EVENT_GET, secretKey.Result);
            yield return Wait.Step;
        }
        while (answer is null);

        var value = Workers.Start(() => Decipher(answer.value, default_value));
        while (!value.IsCompleted) yield return Wait.Step;
        yield return Wait.Step;
        OnOperationEnded(key, callback, value.Result);
    }

    static IEnumerator<Wait> SetRoutine(string key, string value, Action<bool>? callback)
    {
        var (secretKey, secretValue) = (Workers.Start(() => Encipher(key)), Workers.Start(() => Encipher(value)));
        while (!secretKey.IsCompleted || !secretValue.IsCompleted) yield return Wait.Step;
        vantTools.SetValueAsync(secretKey.Result, secretValue.Result);
        while (Claim(VantToolsAsyncData.EVENT_SET, secretKey.Result) is null) yield return Wait.Step;
        yield return Wait.Step;
        OnOperationEnded(key, callback, true);
    }

    /// <summary>
    /// Takes an answer out of the list, so that a later operation on the same key cannot mistake it
    /// for its own. Matching on the enciphered key works because the fixed vector gives the same
    /// text for the same key each time.
    /// </summary>
    static VantToolsAsyncData? Claim(string operation, string secretKey)
    {
        var answer = receivedAsyncValues.Find(candidate => candidate.key == secretKey && candidate.operation == operation);
        if (answer is not null) receivedAsyncValues.Remove(answer);
        return answer;
    }

    static string Encipher(string text) => Attempt(() => AES.Encrypt(text), "");
    static string Decipher(string? text, string fallback) => Attempt(() => AES.Decrypt(text ?? ""), fallback);

    /// <summary>
    /// Turns the expected cipher failures into the fallback; other exceptions pass through. A null
    /// text ends here too, as ArgumentNullException is an ArgumentException.
    /// </summary>
    static string Attempt(Func<string> cipher, string fallback)
    {
        try
        {
            return cipher();
        }
        catch (Exception failure) when (failure is CryptographicException or FormatException or ArgumentException)
        {
            return fallback;
        }
    }
}
