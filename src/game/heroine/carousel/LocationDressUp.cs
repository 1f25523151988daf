/*
 * Opens the park's dressing place and switches between its carousels. Each switch hides all of
 * them, loads her saved outfit and then starts the chosen one, while Exit does the same without
 * starting another.
 */
namespace Zarelle.Game;

/// <summary>The park's three carousels, of which one is open at a time. Nothing that is only tried on outlives its carousel.</summary>
public sealed class LocationDressUp : Component
{
    public LocationDressUpCategoryItems clothItems = null!, helmetItems = null!, skates = null!;

    LocationDressUpCategoryItems[] Carousels => [clothItems, helmetItems, skates];

    public void Init()
    {
        HideAll();
        Object.Active = true;
        // The first carousel with something she can buy wins, in the order clothes, helmets,
        // skates; with none, clothes open.
        Show(Array.Find(Carousels, carousel => carousel.CanPurchaseItems()) ?? clothItems);
    }

    public void ShowClothCategory() => Show(clothItems);
    public void ShowHelmetCategory() => Show(helmetItems);
    public void ShowSkatesCategory() => Show(skates);
    public bool CanPurchaseDressUpItems() => Array.Exists(Carousels, carousel => carousel.CanPurchaseItems());

    public void Exit()
    {
        HideAll();
        CharacterModuleDressUp.instance.LoadDressUpData();
        Object.Active = false;
    }

    void HideAll() => Array.ForEach(Carousels, carousel => carousel.Hide());

    void Show(LocationDressUpCategoryItems carousel)
    {
        // Hiding must come before loading: it clears the category of a tried-on piece, and the
        // load then puts back what was saved there. The other way round, the restored piece would
        // be cleared.
        HideAll();
        CharacterModuleDressUp.instance.LoadDressUpData();
        carousel.Object.Active = true;
        carousel.Init();
    }
}

/// <summary>The button of one kind.</summary>
public sealed class DressUpCategoryObjUI : Component
{
    /// <summary>
    /// Lit at the end of the carousel's Init and put out by its Hide, so it follows the open
    /// carousel.
    /// </summary>
    public SceneObject highlight = null!;

    public void Select() => highlight.Active = true;
    public void Deselect() => highlight.Active = false;
}
