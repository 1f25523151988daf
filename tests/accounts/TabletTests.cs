using System.Text.Json;

namespace Zarelle.Accounts.Tests;

/// <summary>A family with more than one tablet, each a data folder of its own.</summary>
public sealed class TabletTests : Family
{
    [Fact]
    public void Tablets_signed_in_with_amazon_each_keep_their_account_however_many_sign_in()
    {
        var amazon = ScriptedAmazon.SigningIn(Server);
        var (first, second, third) = (AtTitle(amazon.Offered).DataDirectory, NewTablet(), NewTablet());
        Game.OpenSignIn().SignIn();
        RestartOn(second).OpenSignIn().SignIn();
        Assert.Equal(5, Authentication.authentication_provider);

        foreach (var tablet in (string[])[first, second, first, second]) ChangeConsentOn(tablet);
        RestartOn(third).OpenSignIn().SignIn();
        foreach (var tablet in (string[])[first, second, third]) ChangeConsentOn(tablet);
        Assert.Equal(3, Server.Parent!.AdmittedDevices);
    }

    [Fact]
    public void A_tablet_signed_in_before_device_secrets_starts_signed_out_keeping_all_else_and_signs_in_again()
    {
        AtTitle().OpenSignIn().SignIn();
        SavedData.SetInt("SessionCount", 40);
        Game.Tap("Title/Play").Wait(1);
        var (kept, consent) = (SavedData.GetInt("SessionCount"), AuthenticationData.email_consent);

        // With no account config from the server, no silent sign-in can sign it out: the device itself must.
        Server.Answer(Server.AccountConfigPath, 503);
        var key = AES.Encrypt("subscription_device_secret");
        RestartOn(Game.DataDirectory, meanwhile: () => Forget(key, Game.DataDirectory)).WaitFor("Title/Login").Wait(1);
        Assert.Equal((false, false, 0, "", consent), (AuthenticationData.signed_in, AccountPanel.signedIn,
            Authentication.authentication_provider, AuthenticationData.pseudo_id, AuthenticationData.email_consent));
        Assert.False(Game.Sees("Title/Account"));
        Assert.Equal(kept + 1, SavedData.GetInt("SessionCount"));
        Assert.Empty(FormsTo("silentSignIn"));

        Server.Mend(Server.AccountConfigPath);
        Game.Restart().OpenSignIn().SignIn().Restart().WaitFor("Title/Account").Wait(1);
        Assert.Equal((3, true), (Authentication.authentication_provider, AccountPanel.signedIn));
    }

    [Theory]
    [InlineData(false, "subscription_signed_in")]
    [InlineData(false, "subscription_device_secret")]
    [InlineData(true, "subscription_device_secret")]
    public void A_tablet_with_no_secret_signs_out_whichever_stored_value_comes_first_and_sends_no_empty_proof(bool savedKeepsIt,
        string comesLast)
    {
        HeldBack? tools = null;
        string? holding = null;
        AtTitle(outside => holding is null ? outside
            : outside with { NativeClasses = [tools = new(Tools(outside), holding), .. outside.NativeClasses] });
        Game.OpenSignIn().SignIn();

        // Only the native store still knows the account, or the saved data too; neither has a secret.
        if (!savedKeepsIt)
        {
            SavedData.SetString("subscription_signed_in", "0");
            SavedData.SetString("subscription_pseudo_id", "");
        }
        var key = AES.Encrypt("subscription_device_secret");
        holding = comesLast;
        RestartOn(Game.DataDirectory, meanwhile: () => Forget(key, Game.DataDirectory)).Wait(1);
        tools!.Release();
        Game.Wait(1);

        Assert.Equal((false, false, 0, ""), (AuthenticationData.signed_in, AccountPanel.signedIn,
            Authentication.authentication_provider, AuthenticationData.pseudo_id));
        Assert.Equal("0", VantTools.GetValue("subscription_signed_in"));
        Assert.Empty(FormsTo("silentSignIn"));
    }

    /// <summary>Starts the tablet again, where it must be signed in as the restored account, and flips the consent in its panel.</summary>
    void ChangeConsentOn(string tablet)
    {
        RestartOn(tablet).WaitFor("Title/Account").Wait(1);
        Assert.Equal((3, true), (Authentication.authentication_provider, AccountPanel.signedIn));
        var consent = Server.Parent!.Consent;
        Game.OpenAccountPanel().Tap("Consent/More").Tap("Consent/E-mail").Wait(0.5f).Tap("Account panel/Close");
        Assert.Equal((!consent, true), (Server.Parent.Consent, AccountPanel.signedIn));
    }

    /// <summary>As the shared store of a device that signed in before there were device secrets: it has none.</summary>
    static void Forget(string key, string tablet)
    {
        var file = Path.Combine(tablet, Desktop.ToolsStandIn.FileName);
        var values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!;
        Assert.True(values.Remove(key));
        File.WriteAllText(file, JsonSerializer.Serialize(values));
    }

    static INativeClass Tools(Outside outside) => outside.NativeClasses.First(native => native.Name == Core.Utils.ANDROID_NATIVE_BRIDGE_CLASS);

    /// <summary>The native tools, holding back their answer for one stored value until released.</summary>
    sealed class HeldBack(INativeClass tools, string key) : INativeClass
    {
        object?[]? arguments;

        public string Name => tools.Name;

        public object? Call(string method, object?[] arguments)
        {
            if (method != "getValueAsync" || (string?)arguments[0] != AES.Encrypt(key) || this.arguments is not null) return tools.Call(method, arguments);
            this.arguments = arguments;
            return null;
        }

        public void Release() => tools.Call("getValueAsync", arguments!);
    }
}
