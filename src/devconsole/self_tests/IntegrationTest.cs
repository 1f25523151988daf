using static Zarelle.DevConsole.IntegrationTestResult.Result;

namespace Zarelle.DevConsole;

/// <summary>One row of a self-test's output. The first row is its header, and carries its overall result.</summary>
public sealed record IntegrationTestResult(string text, IntegrationTestResult.Result result)
{
    /// <summary>From the best to the worst.</summary>
    public enum Result { Succeeded, Warning, Failed }

    public static Result Of(bool passed) => passed ? Succeeded : Failed;
    /// <remarks>A loop, as the framework's comparer of an enum is made by reflection on first use, a frame's worth of time.</remarks>
    public static Result WorstOf(IEnumerable<IntegrationTestResult> rows)
    {
        var worst = Succeeded;
        foreach (var row in rows)
            if (row.result > worst) worst = row.result;
        return worst;
    }
}

public sealed class IntegrationTestData
{
    public string argument = "", test_class = "";
    public bool enabled;
}

public sealed class IntegrationTestDataRoot
{
    public List<IntegrationTestData> data = [];
}

/// <summary>Checks that one package is present, built in, configured and started.</summary>
public class IntegrationTest
{
    public string name = "";
    public bool class_not_found;
    public IntegrationTestDataRoot integration_data = new();

    protected List<string> scripting_define_symbols = [], needed_scripting_symbols = [], network_ids = [];

    public virtual List<IntegrationTestResult> TestIntegration()
    {
        network_ids = [];
        if (class_not_found) return [new(name, Failed), new("Could not find test class", Failed)];
        List<IntegrationTestResult> rows = [];
        Note(CheckIfPackagesWereAdded(), "Packages were added", "Packages were not added");
        Note(CheckIfScriptingSymbolsWereAdded(), "Scripting symbols were added", "Scripting symbols were not added");
        Note(CheckIfConfigsWereLoaded(), "Configs were loaded" + Ids("Network Ids:"), "Configs were not loaded" + Ids("Info:"));
        Note(CheckIfPackagesInitialised(), "Packages were initialised", "Packages were not initialised");
        return [new(name, IntegrationTestResult.WorstOf(rows)), .. rows];

        string Ids(string title) => network_ids.Count == 0 ? "" : $"\n{title}\n{string.Join('\n', network_ids)}";

        void Note(IntegrationTestResult.Result result, string good, string bad)
        {
            if (result != Warning) rows.Add(new(result == Succeeded ? good : bad, result));
        }
    }

    public virtual IntegrationTestResult.Result CheckIfPackagesWereAdded() => Succeeded;

    public virtual IntegrationTestResult.Result CheckIfScriptingSymbolsWereAdded() =>
        IntegrationTestResult.WorstOf(GetScriptingSymbolsResults());

    public virtual IntegrationTestResult.Result CheckIfConfigsWereLoaded() => Succeeded;
    public virtual IntegrationTestResult.Result CheckIfPackagesInitialised() => Succeeded;

    public List<IntegrationTestResult> GetScriptingSymbolsResults() => needed_scripting_symbols.ConvertAll(
        symbol => new IntegrationTestResult(symbol, IntegrationTestResult.Of(scripting_define_symbols.Contains(symbol))));

    /// <summary>The first row with that argument decides.</summary>
    protected bool IsSwitchedOn(string argument) => integration_data.data.Find(row => row.argument == argument)?.enabled ?? false;
}
