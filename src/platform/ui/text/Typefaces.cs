/*
 * Picks a regular and a bold face on first use, then supplies fonts and letter widths from them.
 * Measuring and GlyphSheet's painting both go through FontFor, so a letter is measured in the same
 * face that paints it. Faces and widths are kept in static fields for later calls.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Zarelle.Platform;

/// <summary>The game's lettering: the first installed of some rounded faces.</summary>
[SharedAcrossRuns]
public static class Typefaces
{
    /// <summary>
    /// Widths are divided by this again: 62 measured at 100 gives an advance of 0.62.
    /// </summary>
    const float MeasuringSize = 100;

    static readonly string[] Families = ["Quicksand", "Arial Rounded MT Bold", "SF Pro Rounded", "Nunito", "Segoe UI", "DejaVu Sans"];
    static readonly Lazy<SKTypeface> RegularFace = new(() => Find(SKFontStyleWeight.Medium));
    static readonly Lazy<SKTypeface> BoldFace = new(() => Find(SKFontStyleWeight.Bold));
    static readonly ConcurrentDictionary<(int Code, bool Bold), float> Advances = [];

    public static SKTypeface Regular => RegularFace.Value;
    public static SKTypeface Bold => BoldFace.Value;

    /// <summary>A letter's width at a font size of 1.</summary>
    internal static float Advance(int code, bool bold) => Advances.GetOrAdd((code, bold), static letter =>
    {
        using var font = FontFor(letter.Code, letter.Bold, MeasuringSize);
        return font.MeasureText(char.ConvertFromUtf32(letter.Code)) / MeasuringSize;
    });

    /// <summary>
    /// The caller disposes of the font.
    /// </summary>
    internal static SKFont FontFor(int code, bool bold, float size)
    {
        // Unhinted, linear metrics grow in proportion to the size, so one stored advance serves
        // all sizes.
        var font = new SKFont(bold ? Bold : Regular, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        if (!font.ContainsGlyph(code) && SKFontManager.Default.MatchCharacter(code) is { } other) font.Typeface = other;
        return font;
    }

    static SKTypeface Find(SKFontStyleWeight weight)
    {
        var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var installed = SKFontManager.Default.FontFamilies.ToHashSet();
        // The order of Families is the order of preference.
        return SKTypeface.FromFamilyName(Array.Find(Families, installed.Contains) ?? "sans-serif", style) ?? SKTypeface.Default;
    }
}
