namespace Zarelle.Game.Tests;

public class SmellTests
{
    /// <summary>Her face as the camera sees it: a disc about her head's middle, the size of the face's picture.</summary>
    const float FaceRadius = 0.7f;

    /// <summary>
    /// A column over her head, narrower than it, in which the wisps rise from behind her: where one meets her outline her hair, bow
    /// and pigtails hide it, and further out it would lie over her thought bubble, the balloons or the toys.
    /// </summary>
    const float Column = 0.75f, Behind = 0.25f, AboveHerEyes = 0.25f;

    /// <summary>How much of a wisp's picture its wave and rim fill, across.</summary>
    const float Wave = 0.4f;

    [Fact]
    public void Her_smell_rises_over_her_head_from_behind_it_clear_of_her_face_as_she_stands_or_walks_either_way()
    {
        using var game = Playing.FromRoom(saved: Playing.Dirtied(0.9)).Wait(3);
        var smell = game.Find("Zarelle/Smell");
        var wisps = smell.GetAllBelow<ParticleEmitter>().ToList();
        var face = game.Find("Zarelle/Head centre");
        var seen = 0;

        foreach (var way in new[] { -1, 1, 0 })
        {
            if (way != 0) game.Press(new Vector2(432 + way * 330, 1150));
            for (var step = 0; step < 240; step++)
            {
                game.Step();
                var camera = Camera.Main!;
                var (centre, radius) = Seen(face.Position, FaceRadius);
                foreach (var quad in wisps.SelectMany(wisp => wisp.Quads.ToArray()))
                {
                    seen++;
                    var (at, size) = Seen(quad.Position, quad.Size.X / 2);
                    Assert.False(at.Z < centre.Z && Vector2.Distance(at.XY(), centre.XY()) < radius + size,
                        $"a wisp at {quad.Position} crosses her face at {face.Position}, as she faces {-game.Heroine.Object.Forward}");
                    var (_, column) = Seen(face.Position, Column);
                    Assert.True(quad.Position.Z > face.Position.Z + Behind && Math.Abs(at.X - centre.X) + size * Wave < column
                        && quad.Position.Y - quad.Size.Y / 2 > face.Position.Y + AboveHerEyes,
                        $"a wisp at {quad.Position} strays from over her head at {face.Position}, as she faces {-game.Heroine.Object.Forward}");
                }

                (Vector3 At, float Radius) Seen(Vector3 point, float size)
                {
                    var at = camera.WorldToScreen(point);
                    return (at, size / camera.HalfHeightAt(at.Z) * Screen.Height / 2);
                }
            }
            if (way != 0) game.Release();
        }
        Assert.True(seen > 0);
    }
}
