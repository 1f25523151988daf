namespace Zarelle.Platform;

/// <summary>Put beside a <see cref="Camera"/>, it glides that to whichever virtual camera is live.</summary>
public sealed class CameraDirector : Component
{
    readonly record struct View(Vector3 Position, Quaternion Rotation, float FieldOfView);

    // A scene picks its opening view during its first steps, and should not be seen gliding there.
    const int SettlingSteps = 2;

    internal static readonly List<VirtualCamera> Candidates = [];
    static readonly List<CameraDirector> Running = [];

    Camera camera = null!;
    VirtualCamera? leaving;
    View from;
    float blend = 1;
    int steps;

    public VirtualCamera? Live { get; private set; }
    public bool IsBlending => blend < 1;

    /// <summary>Runs between the late step and the presentation, so that all that follows the camera finds it in place.</summary>
    internal static void StepAll()
    {
        foreach (var candidate in Candidates) candidate.Track();
        foreach (var director in Running) director.Direct();
    }

    protected override void OnLoad() => camera = Object.Require<Camera>();
    protected override void OnEnabled() => Running.Add(this);
    protected override void OnDisabled() => Running.Remove(this);

    static View ViewOf(VirtualCamera source) => new(source.Object.Position, source.Object.Rotation, source.FieldOfView);

    void Direct()
    {
        VirtualCamera? best = null;
        foreach (var candidate in Candidates)
            if (best is null || (candidate.Priority, candidate.Arrival).CompareTo((best.Priority, best.Arrival)) > 0) best = candidate;
        if (best is null) return;

        if (!ReferenceEquals(best, Live))
        {
            leaving = IsBlending ? null : Live;
            from = new View(Object.Position, Object.Rotation, camera.FieldOfView);
            (Live, blend) = (best, 0);
        }
        if (leaving is { IsRunning: true }) from = ViewOf(leaving);
        blend = steps++ < SettlingSteps || best.BlendSeconds <= 0 ? 1 : Maths.Clamp01(blend + Time.Delta / best.BlendSeconds);

        var (to, share) = (ViewOf(best), Ease.Smooth.At(blend));
        Object.Position = Vectors.Lerp(from.Position, to.Position, share);
        Object.Rotation = IsBlending ? Rotations.Slerp(from.Rotation, to.Rotation, share) : to.Rotation;
        camera.FieldOfView = IsBlending ? Maths.Lerp(from.FieldOfView, to.FieldOfView, share) : to.FieldOfView;
    }
}
