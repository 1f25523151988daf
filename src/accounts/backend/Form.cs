namespace Zarelle.Accounts;

/// <summary>The fields of a post to the account backend, in the order added.</summary>
public sealed class Form : List<KeyValuePair<string, string>>
{
    public void Add(string name, string? value) => Add(new(name, value ?? ""));

    public Form With(string name, string? value)
    {
        Add(name, value);
        return this;
    }

    public Form WithDevice() => With("deviceId", AuthenticationData.device_id);
    public Form WithCountry() => With("country", AppConfig.info?.country);
    public Form WithProject() => With("project_id", AuthenticationConfig.google_api_project_id);

    public HttpRequest PostTo(string url) => Http.Post(url, this);
}
