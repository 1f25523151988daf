using System.Diagnostics;

namespace Zarelle.Playtest;

/// <summary>Starts this tool again as a child, whether it runs under the .NET host or as its own executable.</summary>
static class Itself
{
    public static ProcessStartInfo With(params string[] arguments)
    {
        var host = Environment.ProcessPath!;
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(host) == "dotnet") start.ArgumentList.Add(typeof(Itself).Assembly.Location);
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        return start;
    }
}
