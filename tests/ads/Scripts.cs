using System.Reflection;

namespace Zarelle.Ads.Tests;

/// <summary>Stands in for any SDK interface: records each call, and answers what the test has set for its name.</summary>
public class Script : DispatchProxy
{
    public List<string> Calls { get; } = [];
    public List<object?> Arguments { get; } = [];
    public Dictionary<string, Func<object?[], object?>> Answers { get; } = [];

    public static Script For<T>(out T sdk) where T : class => (Script)(object)(sdk = Create<T, Script>());

    public Script Answering(string method, object? answer)
    {
        Answers[method] = _ => answer;
        return this;
    }

    protected override object? Invoke(MethodInfo? method, object?[]? arguments)
    {
        if (method!.ReturnType == typeof(void)) Calls.Add($"{method.Name}({string.Join(", ", arguments!)})");
        Arguments.AddRange(arguments!);
        return Answers.TryGetValue(method.Name, out var answer) ? answer(arguments!) : method.ReturnType == typeof(bool) ? false : null;
    }
}

/// <summary>A native side for the own network that says only what the test makes it say.</summary>
sealed class ScriptedNative : INativeClass
{
    public List<(string Method, object?[] Arguments, float At)> Calls { get; } = [];

    /// <summary>The receiving method that answers each call.</summary>
    public Dictionary<string, string> Replies { get; } = [];

    public string? ConversionModel { get; set; }
    public string Name => Utils.ANDROID_NATIVE_BRIDGE_CLASS;

    public static void Say(string what, string text = "") => Native.Send("Vantiro", $"On{what}Callback", text);

    public Outside Install(Outside outside) => outside with { NativeClasses = [.. outside.NativeClasses, this] };

    public object? Call(string method, object?[] arguments)
    {
        Calls.Add((method, arguments, Time.UnscaledNow));
        if (Replies.TryGetValue(method, out var reply)) Say(reply);
        return method == "getConversionModelJson" ? ConversionModel : this;
    }
}
