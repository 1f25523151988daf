namespace Zarelle.Game.Tests;

public class SmellTests
{
    /// <summary>Her face as the camera sees it: a disc about her head's middle, the size of the face's picture.</summary>
    const float FaceRadius = 0.7f;

    /// <summary>
    /// Just before her, from her feet to her chin and no further out than a hand's breadth beyond her hands, where the wisps rise
    /// clear of her dress: beyond that a wisp lies over the toys about her, her thought bubble or the tips of her pigtails.
    /// </summary>
    const float Chin = 1.85f, Reach = 1.5f;

    [Fact]
    public void Her_smell_rises_just_before_her_clear_of_her_face_as_she_stands_or_walks_either_way()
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
                    var before = smell.Position with { Z = quad.Position.Z };
                    var (a, b) = (Seen(before - new Vector3(Reach, 0, 0), 0).At.XY(), Seen(before + new Vector3(Reach, Chin, 0), 0).At.XY());
                    var (least, most) = (Vector2.Min(a, b), Vector2.Max(a, b));
                    Assert.True(at.X - size > least.X && at.X + size < most.X && at.Y - size > least.Y && at.Y + size < most.Y,
                        $"a wisp at {quad.Position} strays from before her at {smell.Position}, as she faces {-game.Heroine.Object.Forward}");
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
