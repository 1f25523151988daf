/*
 * Builds the book from a cover, a stack of pages hinged at the spine and the rings in front. Page
 * makes a mesh with one blend shape for each stage of the turn, computed by Bent; Pose makes the
 * clips that weight them; and an animator on each page blends the clips by its flip progress.
 * Piles reads the pages' progress at each late step to choose which faces to draw. Add needs
 * controller.pictureObjs filled beforehand, since it makes one page for each entry, in order.
 */
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>A ring-bound book, open so that the page to turn fills the picture.</summary>
static class BookView
{
    const float PageWidth = 8.3f, PageHeight = PageWidth * Drawing.Height / Drawing.Width, SpineX = -3.5f;
    const int Strips = 20, Poses = MeshView.MaxBlendShapes;

    static readonly Mesh Front = Page(facing: 1), Reverse = Page(facing: -1);
    static readonly Material Paper = Models.Flat;

    static readonly AnimatorController Turning = new AnimatorController()
        .State("Turning", new ClipBlend(PageFlipAnimator.FlipProgress, [.. Enumerable.Range(0, Poses + 1).Select(Pose)]));

    static readonly Sprite Ring = Sticker.Of(s => s.Rod("M-70 14Q0-44 70 14", 26, Gold), edged: false);

    public static void Add(SceneObject root, ColoringController controller)
    {
        var view = controller.uiBook = root.Child("Book", active: false);
        var spine = view.Child("Spine", new(SpineX, -0.9f, 0));
        var covers = spine.WorldCanvas("Covers", new(0, 0, 1), 100, 100);
        covers.Image("Cover", Skins.Tile(Berry), 1780, 1110).At(0, -6);
        covers.Image("Edges", Skins.Card(Cream, 12), 1684, 1010).At(0, -6);
        covers.Image("Endpaper", ArtDesk.Endpaper, PageWidth * 100, PageHeight * 100).At(PageWidth * -50, 0);
        covers.Image("Last page", ColoringArt.LastPage, PageWidth * 100, PageHeight * 100).At(PageWidth * 50, 0);
        var binding = spine.WorldCanvas("Binding", new(0, 0, -0.6f), 100, 100);
        for (var i = 0; i < 8; i++) binding.Icon("Ring", Ring, 110).At(-14, (i - 3.5f) * 120);

        var book = view.Add(new ColoringBook { pages = [.. controller.pictureObjs.Select(entry => AddPage(spine, entry))] });
        view.Add(new Piles(book));

        var page = view.Overlay("Controls", Layers.Activity).SafeArea();
        page.BackButton(controller.DisplayColoringSelection);
        var hint = page.Box("Hint").At(Anchor.Bottom, 60, 262);
        hint.Icon("Way", Icons.Arrow, 130).At(-250, 20).Object.LocalScale = new(-1, 1, 1);
        hint.Icon("Hand", Icons.Hand, 170).At(0, -10).Object.Looping(2, clip => clip
            .Move("", (0.3f, 180, 0, 0), (1.3f, -110, 0, 0, Ease.Smooth)).Fade("", (0, 0), (0.3f, 1), (1.4f, 1), (1.7f, 0)));
    }

    static PageFlipAnimator AddPage(SceneObject spine, PictureSelectionObj entry)
    {
        var (page, blank) = (spine.Child($"Page {entry.level}"), Drawings.All[entry.pictureIndex].Blank);
        // The reverse must stay the page's first child, because Piles reaches it as Children[0].
        page.Child("Reverse").Model(Reverse, Paper with { Texture = ArtDesk.Endpaper });
        return page.Add(new PageFlipAnimator
        {
            picRef = entry, pictureIndex = entry.pictureIndex, defaultTexture = blank, RequiredAngle = 270, RequiredArc = 130,
            mesh = page.Add(new MeshView(Front, Paper with { Texture = blank })), activeAnimator = page.Add(new Animator(Turning)),
        });
    }

    static (float, Clip) Pose(int pose)
    {
        // Each clip sets all the shapes, one to 1 and the rest to 0, while pose 0 sets none to 1,
        // which is the flat page. With four poses they sit at 0, 0.25, 0.5, 0.75 and 1.
        var clip = new Clip($"Pose {pose}", 1, loops: true);
        for (var shape = 0; shape < Poses; shape++)
        {
            var weight = shape == pose - 1 ? 1 : 0;
            clip.Drive("", Channel.BlendShape(shape), _ => weight).Drive("Reverse", Channel.BlendShape(shape), _ => weight);
        }
        return ((float)pose / Poses, clip);
    }

    static Mesh Page(int facing) => new(new Bounds(new(-PageWidth, -PageHeight, -PageWidth), new(PageWidth, PageHeight, 0)), () =>
    {
        // Corners come in pairs along the page, i / 2 being the column and i % 2 the edge: i = 5
        // gives u = 2 / 20 = 0.1 and v = 1.
        var corners = Enumerable.Range(0, 2 * (Strips + 1)).Select(i => new Vector2((float)(i / 2) / Strips, i % 2)).ToArray();
        var vertices = Array.ConvertAll(corners, uv => new Vertex(Bent(uv, 0), -Vector3.UnitZ * facing, uv,
            Colour.Lerp(Lilac.Lighter(0.6f), White, Maths.Clamp01(uv.X * (facing > 0 ? Strips : 3)))));
        int[] strip = facing > 0 ? [0, 2, 1, 1, 2, 3] : [0, 1, 2, 1, 3, 2];
        return new MeshData(vertices, [.. Enumerable.Range(0, Strips).SelectMany(i => strip.Select(corner => corner + 2 * i))])
        {
            BlendShapes = [.. Enumerable.Range(1, Poses).Select(pose => new BlendShape(
                Array.ConvertAll(corners, uv => Bent(uv, (float)pose / Poses) - Bent(uv, 0)), new Vector3[corners.Length]))],
        };
    })
    { BlendShapeNames = ["Lifted", "Upright", "Falling", "Turned"] };

    /// <summary>The free edge leads the turn. What rises is drawn larger, since the camera has no perspective.</summary>
    static Vector3 Bent(Vector2 uv, float progress)
    {
        // Walks out from the spine, adding one strip of fixed length at a time, so the paper bends
        // without stretching across. Halfway through a turn, where v is 0, the first strip stands
        // at about 24 degrees and the last at about 133. At progress 0 the walk ends at uv.X *
        // PageWidth, and at 1 at minus that.
        var (across, lift, curl) = (0f, 0f, MathF.Sin(progress * MathF.PI));
        for (var i = 0; i < MathF.Round(uv.X * Strips); i++)
        {
            var (sin, cos) = MathF.SinCos(progress * MathF.PI + curl * (2f * i / Strips - 1.15f + uv.Y * 0.2f));
            (across, lift) = (across + cos * PageWidth / Strips, lift + sin * PageWidth / Strips);
        }
        // Near the start of a turn the inner strips dip below zero, and the absolute value keeps
        // the page on the viewer's side.
        return new(across, (0.5f - uv.Y) * PageHeight * (1 + lift * 0.022f), -MathF.Abs(lift));
    }

    /// <summary>Draws only the faces that can be seen, since covered ones cost as much, and sounds each page as it lifts.</summary>
    sealed class Piles(ColoringBook book) : Component
    {
        bool wasTurning;

        public override void ListAssets(ICollection<Asset> assets) => assets.Add(PlaySounds.PageFlip);

        protected override void OnLateStep()
        {
            var (pages, turning) = (book.pages, false);
            for (var i = 0; i < pages.Count; i++)
            {
                var page = pages[i];
                var lifted = page.progress is > 0 and < 1;
                // A front shows until its page is fully turned, and only once the page before has
                // begun to lift. With page 0 halfway, pages 0 and 1 draw their fronts and page 2
                // does not.
                page.mesh.Enabled = page.progress < 1 && (i == 0 || pages[i - 1].progress > 0);
                page.Object.Children[0].Active = page.progress > 0 && (i == pages.Count - 1 || pages[i + 1].progress < 1);
                page.Object.LocalPosition = new(0, 0, lifted ? -0.1f : 0);
                turning |= lifted;
            }
            // Sounds on the change from no page lifted to at least one, and not again while any
            // page is still in the air.
            if (turning && !wasTurning) Audio.Play(PlaySounds.PageFlip);
            wasTurning = turning;
        }
    }
}
