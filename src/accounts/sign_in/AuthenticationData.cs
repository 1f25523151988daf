namespace Zarelle.Accounts;

/// <summary>The account as it is kept between runs: in the saved data, and in the native shared store, which wins at the start.</summary>
public static class AuthenticationData
{
    public const string device_id = "00000";

    static readonly StoredText SignedIn = new("subscription_signed_in", "0"), PseudoId = new("subscription_pseudo_id", "");
    static readonly StoredText Email = new("subscription_email", ""), EmailConsent = new("subscription_email_consent", "0");

    public static bool signed_in { get => SignedIn.Value == "1"; set => SignedIn.Value = value ? "1" : "0"; }
    public static string pseudo_id { get => PseudoId.Value; set => PseudoId.Value = value; }

    /// <summary>The name that the provider gave, which need not be an address.</summary>
    public static string email { get => Email.Value; set => Email.Value = value; }

    public static bool email_consent { get => EmailConsent.Value == "1"; set => EmailConsent.Value = value ? "1" : "0"; }

    /// <summary>
    /// What the backend gave this device at sign-in, for a restored account to prove itself by. Only the native shared store keeps it,
    /// enciphered: the saved data is plain text, and can be exported.
    /// </summary>
    public static string device_secret { get => DeviceSecret.Value; set => DeviceSecret.Value = value; }

    /// <summary>Until the native shared store has answered, nobody knows the secret.</summary>
    public static bool device_secret_known => DeviceSecret.IsKnown;

    static readonly SharedSecret DeviceSecret = new("subscription_device_secret");

    public static void Init()
    {
        var unanswered = 2;
        void Answered()
        {
            if (--unanswered == 0) Authentication.OnStoredAccountRead();
        }

        SignedIn.ReadBack(text => signed_in = text == "1", Answered);
        PseudoId.ReadBack(text => pseudo_id = text);
        Email.ReadBack(text => email = text);
        EmailConsent.ReadBack(text => email_consent = text == "1");
        DeviceSecret.ReadBack(Answered);
    }

    sealed class StoredText(string key, string fallback)
    {
        string cache = "";
        int writes;

        public string Value
        {
            get => cache != "" ? cache : cache = SavedData.GetString(key, fallback) ?? fallback;
            set
            {
                writes++;
                SavedData.SetString(key, cache = value);
                VantTools.SetValueAsync(key, value);
            }
        }

        public void ReadBack(Action<string> write, Action? answered = null)
        {
            // A slow answer must not undo a sign-in or a sign-out that has happened since it was asked for.
            var writesBefore = writes;
            VantTools.GetValueAsync(key, text =>
            {
                if (writes == writesBefore) write(text);
                answered?.Invoke();
            }, fallback);
        }
    }

    sealed class SharedSecret(string key)
    {
        string value = "";
        int writes;

        public bool IsKnown { get; private set; }

        public string Value
        {
            get => value;
            set
            {
                (writes, IsKnown, this.value) = (writes + 1, true, value);
                VantTools.SetValueAsync(key, value);
            }
        }

        public void ReadBack(Action answered)
        {
            var writesBefore = writes;
            VantTools.GetValueAsync(key, text =>
            {
                if (writes == writesBefore) value = text;
                IsKnown = true;
                answered();
            }, "");
        }
    }
}
