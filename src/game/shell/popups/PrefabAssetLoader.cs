/*
 * Loads a template by path and turns both a missing one and an exception into a log entry and
 * null, so callers need only check for null.
 */
namespace Zarelle.Game;

public static class PrefabAssetLoader
{
    public static Template? LoadAssetByPath(string path)
    {
        try
        {
            var template = Resources.Find<Template>(path);
            if (template is null) Log.Warning("LoadAssetByPath Failed to load " + path);
            return template;
        }
        catch (Exception exception)
        {
            Log.Error($"GetAssetByPath Failed to load {path}. Exception: {exception}");
            return null;
        }
    }
}
