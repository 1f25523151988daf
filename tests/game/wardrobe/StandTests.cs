/*
 * Exercises helpers that show garments and hair outside normal play: button lists, stands,
 * skeletons, ready-made looks, trial clothing, mesh denting and patterned cloth. As the game does
 * not place them, each test builds the objects it needs, either inside a room opened with
 * Playing.FromRoom or in a small scene given to Playing.Start. Fields are filled in first, then
 * Init or a few steps let the helper act, and the test inspects the resulting objects. The last
 * test instead builds every garment in Collection and compares its material before and after its
 * texture is loaded.
 */
namespace Zarelle.Game.Tests;

/// <summary>The helpers that the game itself never places.</summary>
public class StandTests
{
    /// <summary>
    /// Read from GameData.instance at each use, so a game must be open before a test touches it.
    /// </summary>
    static List<DressUpItemData> Dresses => GameData.instance.dressUpData[0].itemData;

    [Fact]
    public void The_button_list_dresses_her_once_and_refuses_a_faulty_record()
    {
        using var game = Playing.FromRoom();
        var list = Scenes.Active.Root.Overlay("List", Layers.Popup).Row("Buttons").Add(new DressUpItems
        {
            itemPrefab = new Template("Item", made => made.Add(new DressUpItem { btnObj = made.Add(new Button()), icon = Icons.Dress })),
        });

        // The first dress is the one she already wears, the second is a new choice, and the last
        // is an empty record that the list has to refuse.
        list.Init([Dresses[0], Dresses[2], new DressUpItemData()]);
        // A button whose normal colour is not white marks the garment she has on.
        Assert.Equal([true, false, false], list.items.Select(item => item.btnObj.Colours.Normal != Colour.White));
        game.Tap(list.items[1].Object);

        Assert.True(game.Wears(Dresses[2].name));
        Assert.Equal([false, true, false], list.items.Select(item => item.btnObj.Colours.Normal != Colour.White));
        // The faulty record still takes its place in the list, but its button is dead and the
        // fault is logged.
        Assert.True(!list.items[2].btnObj.Interactable && game.HasLogged("DressUpItem->isSetupValid() -> "));
    }

    [Fact]
    public void A_stand_a_skeleton_and_a_still_copy_bind_garments_to_their_own_bones()
    {
        using var game = Playing.FromRoom();
        // Put together apart from the active scene and adopted only when wired, so that the parts
        // join it with their rig and fields already set.
        var scene = new SceneObject("Stands");
        var doll = new Doll(scene, Looks.Zarelle);
        var outfit = doll.AddOutfit();
        (outfit.isInstance, outfit.initOnAwake) = (false, false);
        scene.Add(new CanvasPlayer { dressUpModule = outfit, hairStyleManager = doll.AddHairStyles() });
        var stand = scene.Add(new Dresser { itemHolder = scene.Child("Holder"), boneData = doll.Rig });
        var skeleton = scene.Child("Skeleton").Add(new BathSkeleton { boneData = doll.Rig });
        Scenes.Active.Root.Adopt(scene);
        var loose = Scenes.Active.Root.Child("Loose");
        // Loose lies outside Stands, so this garment counts below only if the skeleton brings it,
        // or a copy, under its own object.
        loose.Adopt(CharacterModuleDressUp.instance.SpawnDressUpItem(Dresses[2])!.Object);

        stand.Init(Dresses);
        stand.SpawNextItem();
        skeleton.Init(loose);
        game.Step(2);

        // One step past the first dress leaves the second, and being the only child shows that the
        // first was cleared away.
        Assert.Equal(Dresses[1].name, Assert.Single(stand.itemHolder.Children).Name);
        var garments = scene.GetAllBelow<DressUpObject>(includeInactive: true);
        // The default outfit on the doll, plus one garment on the stand and one on the skeleton.
        Assert.Equal(FirstGarments.DefaultOutfit.Count() + 2, garments.Count);
        Assert.All(garments, garment => Assert.Same(doll.Rig, garment.skinnedMeshRenderer.Rig));
    }

    [Fact]
    public void A_ready_made_look_shows_alone_and_a_plain_stand_takes_a_garments_mesh()
    {
        using var game = Playing.FromRoom();
        var scene = Scenes.Active.Root.Child("Looks");
        List<SceneObject> clothes = [scene.Child("Smock"), scene.Child("Suit")], hair = [scene.Child("Bob"), scene.Child("Plaits")];
        var looks = scene.Add(new DressUpController
        {
            clothes = clothes, hairStyles = hair, defaultClothes = clothes[0], defaultHairStyle = hair[0],
        });
        var plain = scene.Add(new DresserItemMesh
        {
            meshRenderer = scene.Add(new MeshView(null)), boxCollider = scene.Add(new BoxCollider()),
        });

        // A step comes first so that the controller can put its defaults in place before one of
        // them is changed.
        game.Step();
        looks.SetClothes(1);
        plain.Init(CharacterModuleDressUp.instance.SpawnDressUpItem(Dresses[0])!);

        // Only the clothes were changed, so the default hair must still be showing and the other
        // two looks hidden.
        Assert.Equal(["Suit", "Bob"], scene.Children.Where(look => look.Active).Select(look => look.Name));
        // The collider has to take its size from the garment's mesh, so their far corners must
        // meet.
        Assert.True(Vector3.Distance(plain.meshRenderer.WorldBounds.Max, plain.boxCollider.WorldBounds.Max) < 0.001f);
    }

    [Fact]
    public void Trial_clothing_replaces_the_last_and_a_missing_one_is_reported()
    {
        var table = new ResourceTable();
        // The only resource in the table, so the clothing can be found while any hair style is
        // missing.
        table.Add("GirlCharacter/Clothes/Clothing2", new Template("Smock", made => made.Model(Solid.Ball(1))));
        using var game = Playing.Start(new GameDefinition([new("Trial", root => root.Child("Clothes").Child("Old"))], table));
        var (root, clothes) = (Scenes.Active.Root, game.Find("Clothes"));
        var rig = Rig.AddTo(root.Child("Bones"), new Skeleton(new Bone("Hips", null, default)));

        root.Add(new DynamicMeshLoading
        {
            initialCloth = Clothes.Clothing2, boneData = rig, clothParent = clothes, hairStyleParent = root.Child("Hair"),
        });
        game.Step(2);

        // A single child shows that Old was removed. The new one carries the template's name with
        // Dynamic added and is bound to the rig passed in.
        Assert.Equal(("SmockDynamic", rig), (Assert.Single(clothes.Children).Name, clothes.GetBelow<MeshView>()!.Rig));
        // No hair style is chosen above, so the path in the log belongs to the default one.
        Assert.True(game.HasLogged("GirlCharacter/HairStyles/HairStyle1"));
    }

    [Fact]
    public void In_the_hair_scene_a_press_dents_the_mesh_and_it_springs_back()
    {
        using var game = Playing.Start(root =>
        {
            root.Child("Camera").Add(new Camera());
            var hair = root.Child("Hair").Model(Solid.Ball(1)).With(new SphereCollider { Radius = 1 }).With(new MeshDeformer());
            root.Child("Switcher").Add(new CharacterSceneController
            {
                dressUpUI = root.Child("Clothes UI"), hairInteractUI = root.Child("Hair UI"), dressUpChar = root.Child("Dressed"),
                hairInteractChar = hair, hairInteractCameraPos = new(0, 0, -5), charRotator = hair.Add(new Rotate()),
                deformerInput = root.Add(new MeshDeformerInput { Enabled = false }),
            });
        });
        var (scene, view) = (game.Step().Find<CharacterSceneController>(), game.Find<MeshView>("Hair"));
        scene.HairStyleEnable();
        scene.InteractHairStart();
        // The camera stands at Z -5, so the smallest Z is the side of the ball that faces it, near
        // -1.
        var front = view.Mesh!.Data.Vertices.Min(vertex => vertex.Position.Z);

        game.Press(Screen.Size / 2).Wait(0.5f);
        // Pushing the surface away from the camera raises its smallest Z.
        Assert.True(view.Mesh.Data.Vertices.Min(vertex => vertex.Position.Z) > front + 0.1f);
        game.Release().Wait(4);
        // Read from the mesh's bounds this time, so these too must follow the surface back.
        Assert.Equal(front, view.Mesh.Bounds.Min.Z, 0.01f);
    }

    [Theory]
    [InlineData(OverlayType.None, 255, 0)]
    [InlineData(OverlayType.Add, 255, 255)]
    [InlineData(OverlayType.Multiply, 0, 0)]
    public void A_pattern_is_laid_over_the_ground_colour(OverlayType overlay, int red, int blue)
    {
        using var game = Playing.Start(root => root.Child("Garment").Add(new DressUpItemScalable
        {
            mesh1 = root.Child("Cloth").Add(new MeshView(null)),
            data1 = new()
            {
                baseColor = new(1, 0, 0), patternTex = Sprite.White.Texture, patternColor = new(0, 0, 1), patternOverlay = overlay,
            },
        }));

        var pixel = game.Find<MeshView>().Material.Texture!.Pixels.GetPixel(9, 9);

        Assert.Equal((red, blue), (pixel.Red, pixel.Blue));
    }

    /// <summary>A loading scene readies a garment's shader from its template, which must be drawn as she is then drawn in it.</summary>
    [Fact]
    public void A_garment_is_made_with_the_print_that_putting_it_on_gives_it()
    {
        using var game = Playing.FromRoom();
        foreach (var garment in Collection.All)
        {
            // Built straight from the template and never put on her, so its material is still the
            // one it was made with.
            var worn = Resources.Find<Template>(Collection.PathOf(garment.Slot, garment.Name))!.Build().GetBelow<DressUpObject>()!;
            // Taken before LoadTexture, the call that could change it.
            var made = worn.skinnedMeshRenderer.Material;
            Assert.True(worn.LoadTexture(), garment.Name);
            // The garment's name is passed as the message, since the loop stops at the first
            // failure and would not otherwise say which one it was.
            Assert.True(made == worn.skinnedMeshRenderer.Material, garment.Name);
        }
    }
}
