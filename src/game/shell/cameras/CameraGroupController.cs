namespace Zarelle.Game;

/// <summary>The cameras of one place in the park, chosen by index.</summary>
public sealed class CameraGroupController : CameraSet
{
    public IReadOnlyList<VirtualCamera?> virtualCameras = [];
    public int cameraGroupPriorityLevel = 10;

    public void Init() => Manage(virtualCameras, cameraGroupPriorityLevel);
    public void SetActiveCamera(int index) => ActivateVirtualCamera(virtualCameras.ElementAtOrDefault(index));
}
