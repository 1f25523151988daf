namespace Zarelle.Ads;

/// <summary>What the native side holds about conversions. The meaning of its texts is the native side's alone.</summary>
public sealed class ConversionModel
{
    public string? name, keyword, ad_type;
    public ConversionLevel[]? levels;

    public override string ToString() => RecordJson.Write(this, indented: true);
}

public sealed class ConversionLevel
{
    public string? keyword, link;
}
