using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zarelle.Platform;

public sealed partial record Outside
{
    public Settings Settings { get; init; } = new();
}

/// <summary>What differs from one deployment to the next. Every host is empty by default, so the game sends nothing to anyone.</summary>
public sealed partial record Settings
{
    static readonly JsonSerializerOptions FileFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Far more than a settings file needs: a larger one, or one that never ends, is a mistake.</summary>
    const int LargestFile = 1 << 20;

    public static Settings Current => Run.Current.Outside.Settings;

    public string BundleId { get; init; } = "com.vantiro.app.zarelle.free";

    /// <summary>Base addresses, with their scheme, tried in this order.</summary>
    public string FirstConfigHost { get; init; } = "";
    public string SecondConfigHost { get; init; } = "";

    public string ErrorReportHost { get; init; } = "";
    public string AnalyticsHost { get; init; } = "";

    /// <summary>The privacy policy of each edition's owner, for when the app config names none.</summary>
    public string VantiroPolicyPage { get; init; } = "";
    public string FennowlPolicyPage { get; init; } = "";
    public string CorvanePolicyPage { get; init; } = "";
    public string BramwickPolicyPage { get; init; } = "";

    /// <summary>Shared values can be read back only with the three that they were written with.</summary>
    public string CipherPassword { get; init; } = "t7#Qm2vL!x9Rb4@Kc8Zp1^Hs6Wd3&Jf5Ny0*Ge7Ua2%Vo9Ti4X";
    public string CipherSalt { get; init; } = "B5r!Ew8k#Yn3Lq6@Dz1Mh4^Sc7Fx0&Pj9Av2*Gu5Ot8%Ib3Cl6";
    public string CipherVector { get; init; } = "k4Vd9Qs2Lp7Xn5Rz";

    /// <summary>The SHA-512 digest, in lower-case hex, of the phrase that opens the developer console. Empty, nothing opens it.</summary>
    public string ConsolePhraseDigest { get; init; } = "";

    /// <summary>The defaults, overridden by what a JSON file names in lower snake case ("first_config_host").</summary>
    /// <exception cref="InvalidDataException">The file cannot be read, or is not a settings file.</exception>
    public static Settings Load(string path)
    {
        try
        {
            var text = System.Text.Encoding.UTF8.GetString(FileSystem.ReadAtMost(path, LargestFile)).TrimStart('\uFEFF');
            var settings = JsonSerializer.Deserialize<Settings>(text, FileFormat) ?? throw new JsonException("It is empty.");
            return System.Text.Encoding.UTF8.GetByteCount(settings.CipherVector) == 16
                ? settings
                : throw new JsonException("\"cipher_vector\" must be 16 bytes long.");
        }
        catch (Exception failure) when (failure is JsonException || FileSystem.IsFailure(failure))
        {
            throw new InvalidDataException($"Cannot use the settings file {path}: {failure.Message}", failure);
        }
    }

    /// <summary>A record would print its members, and some are secrets.</summary>
    public override string ToString() => nameof(Settings);
}
