/*
 * OnLoad collects the links enabled for this platform, registers the listed controllers and then
 * handles the launch link; later links arrive through App.LinkReceived. RegisterController turns
 * each marked method into a route. Handle lets a link through only if it matches both an enabled
 * link and a route, then invokes the method with arguments that ArgumentFor and ConvertTo make
 * from the query. Links are not queued, so a controller must be registered before its link
 * arrives.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Zarelle.Core;

/// <summary>Routes the enabled deep links to the marked methods of registered controllers.</summary>
public sealed partial class DeepLinkingManager : Component
{
    /// <summary>
    /// Static methods and those inherited from a base class are left out, so a route must be an
    /// instance method declared in the controller's own class.
    /// </summary>
    const BindingFlags method_binding_flags =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    sealed record RouteMethodInstance(DeepLinkData address, object class_instance, MethodInfo method);

    /// <summary>
    /// Read once, in OnLoad, so it has to be set before then; without it no link is enabled.
    /// </summary>
    public DeepLinkConfigObject? deep_link_config;
    public object?[] controllers = [];

    readonly HashSet<object> deep_link_controller_instances = [];
    readonly List<RouteMethodInstance> controller_routes = [];
    DeepLinkData[] enabled_deep_links = [];

    public static DeepLinkingManager instance = null!;

    public void RegisterController(object? controller)
    {
        if (controller is null)
        {
            Report("Error! Cannot register a null controller");
            return;
        }
        var type = controller.GetType();
        // Add both tests and records the controller, so one without the attribute is remembered
        // too, and a second attempt reports it as already registered. Being the same is decided by
        // the controller's own equality.
        if (!deep_link_controller_instances.Add(controller))
            Report($"Warning! Deep link controller of type '{type.Name}' already registered");
        else if (type.GetCustomAttribute<DLControllerAttribute>() is not { } home)
            Report($"Error! Cannot register controller. Class '{type.Name}' is missing {nameof(DLControllerAttribute)}");
        else
            foreach (var method in type.GetMethods(method_binding_flags))
                if (method.GetCustomAttribute<DLRouteAttribute>() is { } mark)
                    controller_routes.Add(new(new DeepLinkData(home.scheme, home.authority, mark.route), controller, method));
    }

    protected override void OnLoad()
    {
        // A manager that does not become the lasting one stops here, so links are not handled
        // twice.
        if (!this.BecomeLasting(ref instance)) return;
        SDKDebug.InitDebugService(SDKDebug.ServiceName.DeepLinking);
        var current_platform = PlatformUtils.GetCurrentPlatformName("unknown");
        enabled_deep_links = [.. (deep_link_config?.platform_deep_link_data ?? [])
            .Where(entry => entry.enabled && entry.platform == current_platform)
            .SelectMany(entry => entry.deep_links).Where(link => link.enabled)];
        // Registered ahead of the launch link below, which is looked up among the routes at once.
        foreach (var controller in controllers) RegisterController(controller);
        App.LinkReceived += Handle;
        if (App.LaunchLink != "") Handle(App.LaunchLink);
    }

    /// <summary>
    /// Harmless for a manager that never subscribed, as removing an absent handler does nothing.
    /// </summary>
    protected override void OnDestroyed() => App.LinkReceived -= Handle;

    void Handle(string url)
    {
        // A path would otherwise be taken for a file's address, which has no scheme as written to match against.
        if (!SchemeFirst().IsMatch(url))
        {
            Report($"Error! Cannot route the link {url}: it has no scheme.");
            return;
        }
        Uri link;
        IReadOnlyDictionary<string, string> query;
        try
        {
            link = new Uri(url);
            // Kept inside the try because a name that occurs twice in the query throws the same
            // exception as a malformed address.
            query = link.ParseQueryString();
        }
        catch (UriFormatException failure)
        {
            Report($"Error! Cannot route the link {url}: {failure.Message}");
            return;
        }
        // The config decides which links are allowed, the routes what they do. A link that fails
        // either test is ignored without a report.
        if (!enabled_deep_links.Any(enabled => enabled.Matches(link))) return;
        // When several routes match, the one registered first wins.
        if (controller_routes.Find(route => route.address.Matches(link)) is not { } target) return;
        target.method.Invoke(target.class_instance, [.. target.method.GetParameters().Select(parameter => ArgumentFor(parameter, query))]);
    }

    /// <summary>Null stands for the default of the parameter's type.</summary>
    static object? ArgumentFor(ParameterInfo parameter, IReadOnlyDictionary<string, string> query)
    {
        // Names are matched with case. A parameter that the link leaves out gets its type's
        // default even if it declares its own: "int count = 5" receives 0.
        if (!query.TryGetValue(parameter.Name!, out var text)) return null;
        try
        {
            // The query's values are still escaped. Unescaping comes before an array is split, so
            // "a%3Bb" gives a string array two elements, just as "a;b" does.
            return ConvertTo(parameter.ParameterType, Uri.UnescapeDataString(text));
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or InvalidCastException or ArgumentException)
        {
            Report($"Error! Provided parameter {parameter.Name} cannot be converted to {parameter.ParameterType}. "
                + $"\nFull message: {failure.Message}");
            // One value that cannot be converted does not stop the call; the method runs with the
            // default in its place.
            return null;
        }
    }

    /// <summary>
    /// Arrays are split at semicolons and each piece is converted by the same rules, so "1;2;3"
    /// fills an int array of three. A single bad piece, such as the empty one in "1;;3", throws,
    /// and ArgumentFor gives up the whole array.
    /// </summary>
    static object ConvertTo(Type type, string text)
    {
        if (type.IsEnum) return Enum.Parse(type, text);
        if (!type.IsArray) return Convert.ChangeType(text, type, CultureInfo.CurrentCulture);
        var pieces = text.Split(';');
        var array = Array.CreateInstanceFromArrayType(type, pieces.Length);
        for (var i = 0; i < pieces.Length; i++) array.SetValue(ConvertTo(type.GetElementType()!, pieces[i]), i);
        return array;
    }

    [GeneratedRegex(@"^\s*[A-Za-z][A-Za-z0-9+.-]*:")]
    private static partial Regex SchemeFirst();

    static void Report(string message) => SDKDebug.Log(SDKDebug.ServiceName.DeepLinking, "[DeepLinking] " + message);
}
