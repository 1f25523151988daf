namespace Zarelle.Game;

/// <summary>A camera and the priority that it was authored with.</summary>
public sealed record CameraData(VirtualCamera cam)
{
    public readonly int priority = cam.Priority;
}

/// <summary>Virtual cameras of which one at a time is raised above the rest.</summary>
public abstract class CameraSet : Component
{
    public int priorityCam = 4;
    public VirtualCamera? activeCamera;
    public float originalFOV;

    CameraData[] cameraData = [];

    public void ActivateVirtualCamera(VirtualCamera? camera)
    {
        if (camera == null) return;
        foreach (var data in cameraData) data.cam.Priority = data.priority;
        camera.Priority = priorityCam;
        activeCamera = camera;
        if (camera.Get<AdaptiveCameraFOV>() is { } adaptive) originalFOV = adaptive.calculatedFOV;
    }

    /// <summary>Gives the view up to another set.</summary>
    public void DeactivateAllCameras()
    {
        foreach (var data in cameraData) data.cam.Priority = 0;
    }

    public void ActiveCameraDynamicFOV(float offset)
    {
        if (activeCamera != null) activeCamera.FieldOfView = originalFOV + offset;
    }

    /// <summary>Empty slots count towards the raised priority too.</summary>
    private protected void Manage(IReadOnlyList<VirtualCamera?> cameras, int priorityLevel)
    {
        cameraData = [.. cameras.OfType<VirtualCamera>().Select(camera => new CameraData(camera))];
        priorityCam = cameras.Count + priorityLevel;
    }
}
