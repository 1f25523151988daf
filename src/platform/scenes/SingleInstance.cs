namespace Zarelle.Platform;

/// <summary>For components of which only the first copy counts. A later copy destroys its own object and is answered false.</summary>
public static class SingleInstance
{
    public static bool BecomeOnly<T>(this T component, ref T instance) where T : Component
    {
        if (instance != null)
        {
            component.Object.DestroyNow();
            return false;
        }
        instance = component;
        return true;
    }

    /// <summary>The first copy also outlives its scene.</summary>
    public static bool BecomeLasting<T>(this T component, ref T instance) where T : Component
    {
        if (!component.BecomeOnly(ref instance)) return false;
        component.Object.KeepAcrossScenes();
        return true;
    }
}
