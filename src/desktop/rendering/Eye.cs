/*
 * Pairs the matrix from world to eye with the one from world to clip space, for cameras and for
 * the overlays' screen coordinates. Vectors are rows, so products apply from left to right.
 */
namespace Zarelle.Desktop;

/// <summary>A point of view. The game's left-handed space becomes OpenGL's here and nowhere else.</summary>
readonly struct Eye(Matrix4x4 toEye, Matrix4x4 projection)
{
    public readonly Matrix4x4 ToEye = toEye, ToClip = toEye * projection;

    public static Eye Of(Camera camera)
    {
        var toEye = Matrix4x4.CreateTranslation(-camera.Object.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Object.Rotation));
        var (near, far, up) = (camera.Near, camera.Far, 1 / camera.HalfHeightAt(1));
        var projection = new Matrix4x4 { M11 = up / Screen.Aspect, M22 = up };
        // Near must land on -1 and far on 1. With near 1 and far 3, perspective gets 2 and -3:
        // depth 1 gives (2 - 3) / 1 = -1, and depth 3 gives (6 - 3) / 3 = 1.
        if (camera.Orthographic) (projection.M33, projection.M43, projection.M44) = (2 / (far - near), (far + near) / (near - far), 1);
        else (projection.M33, projection.M43, projection.M34) = ((far + near) / (far - near), 2 * far * near / (near - far), 1);
        return new Eye(toEye, projection);
    }

    /// <summary>Sees screen coordinates, as overlays use them.</summary>
    public static Eye OfScreen() => new(Matrix4x4.Identity,
        Matrix4x4.CreateScale((new Vector2(2) / Screen.Size).WithZ(1e-4f)) * Matrix4x4.CreateTranslation(-1, -1, 0));

    public float DepthOf(Vector3 world) => Vector3.Transform(world, ToEye).Z;

    public bool Sees(Bounds bounds)
    {
        var (centre, half) = (new Vector4(bounds.Centre, 1), new Vector4(bounds.Size / 2, 0));
        // Transposing brings the matrix's columns out as rows; sums and differences of these are
        // the six planes of the view.
        var rows = Matrix4x4.Transpose(ToClip);
        return Reaches(rows.W + rows.X) && Reaches(rows.W - rows.X) && Reaches(rows.W + rows.Y) && Reaches(rows.W - rows.Y)
            && Reaches(rows.W + rows.Z) && Reaches(rows.W - rows.Z);

        // Adds the box's reach towards the plane to its centre's distance, so a box is ruled out
        // only when it lies wholly behind one plane.
        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
