namespace Zarelle.DevConsole;

/// <summary>Gives the console the game's own page, once a run.</summary>
public sealed class Cheats : Component
{
    public static Cheats instance = null!;

    public string tab_name = "Cheats";
    public Template tab = null!;

    bool initialised;

    public static void Init()
    {
        if (instance.initialised) return;
        DebugConsole.AddTab(instance.tab_name, instance.tab);
        instance.initialised = true;
    }

    protected override void OnLoad() => this.BecomeLasting(ref instance);
}

public sealed class CheatCurrencyToggle : Component
{
    public void ToggleCurrencyUI()
    {
        if (CurrencyUI.instance != null) CurrencyUI.instance.Object.Active ^= true;
    }
}

public enum VariableType { Int, String, Double }

/// <summary>Shows a saved value as it changes.</summary>
public sealed class VariablePreview : Component
{
    public string variableName = "", variableDescription = "";
    public VariableType variableType;
    public UiText textField = null!;

    protected override void OnStep() => textField.Text = variableDescription + " " + variableType switch
    {
        VariableType.Int => SavedData.GetInt(variableName, 0).ToString(),
        VariableType.Double => ((float)SavedData.GetDouble(variableName, 0)).ToString(),
        _ => SavedData.GetString(variableName, null),
    };
}

/// <summary>Lets a scene that is started on its own show the player's level.</summary>
public sealed class DirectScenePlay : Component
{
    public LevelUI levelUI = null!;

    protected override void OnFirstEnabled() => levelUI.Init();
}
