/*
 * Turns the quads of the showing emitters into camera-facing squares and draws them through the
 * shared quad painter. Draw gathers the emitters that match, sorted by their order, then has Add
 * append each one's corners to the shared lists. Neighbours with the same texture go out in one
 * draw call. The lists are fields so that their storage is reused, and Draw leaves them empty for
 * the next call.
 */
using System.Runtime.InteropServices;

namespace Zarelle.Desktop;

/// <summary>Draws particles as squares that face the eye.</summary>
sealed class ParticlePainter(QuadPainter quads)
{
    readonly List<UiVertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<ParticleEmitter> emitters = [];

    /// <summary>
    /// Draws the particles whose depth lies from <paramref name="nearest"/> up to, not including, <paramref name="farthest"/>.
    /// </summary>
    public void Draw(bool onScreen, in Eye eye, float nearest = float.MinValue, float farthest = float.MaxValue)
    {
        for (var i = 0; i < ParticleEmitter.Showing.Count; i++)
        {
            var emitter = ParticleEmitter.Showing[i];
            if (emitter.IsOnScreen != onScreen || emitter.Quads.IsEmpty || Canvas.Covers(emitter.Object)) continue;
            // An insertion sort that keeps ties in showing order: orders 2, 1, 2 become 1, then
            // the first 2, then the second.
            var place = emitters.Count;
            while (place > 0 && emitters[place - 1].Order > emitter.Order) place--;
            emitters.Insert(place, emitter);
        }
        for (var i = 0; i < emitters.Count; i++)
        {
            Add(emitters[i], eye, nearest, farthest);
            // The batch stays open while the next emitter has the same texture: textures A, A, B
            // make two draws.
            if (i + 1 < emitters.Count && emitters[i + 1].Texture == emitters[i].Texture) continue;
            if (indices.Count == 0) continue;
            quads.Load(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
            emitters[i].Texture.NoteMagnification();
            quads.Draw(emitters[i].Texture, 0, indices.Count, eye.ToClip, onScreen ? DepthUse.None : DepthUse.Test);
            vertices.Clear();
            indices.Clear();
        }
        emitters.Clear();
    }

    void Add(ParticleEmitter emitter, in Eye eye, float nearest, float farthest)
    {
        // The columns of the view matrix are the eye's axes in world space, and transposing makes
        // them readable as rows.
        var axes = Matrix4x4.Transpose(eye.ToEye);
        var (right, up) = (axes.X.AsVector3(), axes.Y.AsVector3());
        foreach (ref readonly var quad in emitter.Quads)
        {
            if (eye.DepthOf(quad.Position) is var depth && (depth < nearest || depth >= farthest)) continue;
            var (sin, cos) = MathF.SinCos(quad.Angle);
            // Half extents, turned anticlockwise as the eye sees them: at a quarter turn, across
            // points up and along points left.
            var (across, along) = ((right * cos + up * sin) * quad.Size.X / 2, (up * cos - right * sin) * quad.Size.Y / 2);
            var (centre, opacity, first) = (quad.Position, Maths.Clamp01(quad.Colour.A), vertices.Count);

            // Red, green and blue are scaled by the opacity while alpha is kept: white at alpha
            // 0.5 becomes 0.5 in all four.
            var colour = (quad.Colour * new Colour(opacity, opacity, opacity, 1)).ToBytes();
            vertices.Add(new UiVertex(centre - across - along, Vector2.UnitY, colour));
            vertices.Add(new UiVertex(centre - across + along, Vector2.Zero, colour));
            vertices.Add(new UiVertex(centre + across + along, Vector2.UnitX, colour));
            vertices.Add(new UiVertex(centre + across - along, Vector2.One, colour));
            indices.AddRange((ReadOnlySpan<int>)[first, first + 1, first + 2, first, first + 2, first + 3]);
        }
    }
}
