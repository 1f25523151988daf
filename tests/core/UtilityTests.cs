/*
 * Checks small helpers, mostly as tables of input and expected answer: version codes, dates,
 * language codes, numbers, the settings file and asset bundles. Those that depend on culture,
 * clock or folders launch an Install first, since the helpers read them from static state; the
 * others call the helper directly.
 */
using System.Globalization;
using System.IO.Compression;

namespace Zarelle.Core.Tests;

public class UtilityTests
{
    /// <summary>
    /// A code is major times 1,000,000 plus minor times 1,000 plus patch. Parts may exceed 999, so
    /// 1.1000.0 gives 2000000; a part that is no number, or a fourth part, gives -1.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", 1002003)]
    [InlineData("1.1000.0", 2000000)]
    [InlineData("1.x", -1)]
    [InlineData("3.0.0.0", -1)]
    public void Versions_become_codes(string version, int code) => Assert.Equal(code, SystemUtils.ConvertVersionStringToCode(version));

    /// <summary>
    /// With today at 10 March 2030, 12/3/2030 read month first would be December, far ahead, so the
    /// day-first 12 March wins. 4/20/2030 has one possible reading, 41 days ahead, and yields the
    /// fallback, as does text that is no date.
    /// </summary>
    [Theory]
    [InlineData("3/13/2030", "2030-03-13")]
    [InlineData("12/3/2030", "2030-03-12")]
    [InlineData("25.12.2029", "2029-12-25")]
    [InlineData("4/20/2030", "2001-01-01")]
    [InlineData("soon", "2001-01-01")]
    public void On_the_tenth_of_March_dates_are_read_in_any_culture_but_not_far_ahead(string text, string expected)
    {
        using var install = new Install(adjust: outside => outside with { Culture = new CultureInfo("en-US") }).Launch();

        Assert.Equal(expected, SystemUtils.DateTimeParse(text, new DateTime(2001, 1, 1)).ToString("yyyy-MM-dd"));
    }

    /// <summary>
    /// The device reports Chinese with its script, zh-Hans or zh-Hant, and these become en, as does
    /// gd; the bare zh alone stays zh. Norwegian nb maps to no, and hr to sr.
    /// </summary>
    [Theory]
    [InlineData("zh", "zh", "zh")]
    [InlineData("zh-CN", "zh-Hans", "en")]
    [InlineData("zh-Hans", "zh-Hans", "en")]
    [InlineData("zh-TW", "zh-Hant", "en")]
    [InlineData("zh-Hant-HK", "zh-Hant", "en")]
    [InlineData("nb-NO", "nb", "no")]
    [InlineData("hr-HR", "hr", "sr")]
    [InlineData("pt-BR", "pt", "pt")]
    [InlineData("gd", "gd", "en")]
    public void Only_plain_chinese_keeps_its_code(string culture, string device, string code)
    {
        using var install = new Install(adjust: outside => outside with { Culture = new CultureInfo(culture) }).Launch();

        Assert.Equal((device, code), (Device.Language, SystemUtils.GetSystemLanguageISOCode()));
    }

    /// <summary>
    /// Where both separators occur, the last marks the decimals: 1.234,5 is 1234.5. Text that is no
    /// number gives the fallback, here -1.
    /// </summary>
    [Theory]
    [InlineData("1,5", 1.5)]
    [InlineData("1.5", 1.5)]
    [InlineData("1.234,5", 1234.5)]
    [InlineData("many", -1)]
    public void Numbers_take_either_separator(string text, double expected) => Assert.Equal(expected, MathUtils.ParseDouble(text, -1));

    /// <summary>
    /// A misspelt key, a null and a vector of unfit length must each stop the load instead of being
    /// passed over.
    /// </summary>
    [Theory]
    [InlineData("""{"first_confg_host":"x"}""")]
    [InlineData("""{"bundle_id":null}""")]
    [InlineData("""{"cipher_vector":"short"}""")]
    public void A_mistaken_settings_file_is_refused(string text)
    {
        using var install = new Install();
        install.Outside.Files.WriteWhole(install.PathOf("settings.json"), text);

        Assert.Throws<InvalidDataException>(() => Settings.Load(install.PathOf("settings.json")));
    }

    [Fact]
    public async Task An_asset_bundle_is_found_in_the_folder_of_its_platform()
    {
        using var install = new Install().Launch();
        var folder = Directory.CreateDirectory(Path.Combine(Storage.ShippedFolder, "AssetBundles", "CustomPlatform")).FullName;
        // The shipped folder can outlast a test run, and CreateFromDirectory throws if its target
        // exists; Delete does nothing when the file is missing.
        File.Delete(Path.Combine(folder, "saves"));
        ZipFile.CreateFromDirectory(Storage.DataFolder, Path.Combine(folder, "saves"));

        // A bundle is a zip whose entries become assets under their file names, so the save comes
        // back at its full padded length.
        Assert.Equal(100000, (await AssetBundlesWrapper.LoadAssetBundle("saves"))!.Assets[SavedData.SAVED_DATA_FILE].Length);
        Assert.Null(await AssetBundlesWrapper.LoadAssetBundle("missing"));
        Assert.Null(await AssetBundlesWrapper.LoadAssetBundle("saves", "Toaster"));
    }
}
