namespace Zarelle.Game;

/// <summary>Writes the open picture at the end of the step in which it was asked to, and then leaves the painting view.</summary>
public sealed class ColoringSave : Component
{
    public PictureDrawArea drawCanvas = null!;
    public bool shouldRender;

    public void ConvertToImage()
    {
        var book = ColoringController.instance;
        shouldRender = false;

        // A saved picture opens white, so writing one that was only looked at would wipe the painting.
        var path = SavedPictures.PathOf(book.pictureIndex);
        if (drawCanvas.isChanged || !Storage.Files.Exists(path)) Write(path);

        if (book.goBack) book.DisplayColoringSelection();
        else book.Exit();
    }

    protected override void OnLateStep()
    {
        if (shouldRender) ConvertToImage();
    }

    void Write(string path)
    {
        try
        {
            Storage.Files.WriteWhole(path, Png.Flatten(drawCanvas.Paper, drawCanvas.lineArt));
            Log.Info("Saved image " + path);
        }
        catch (Exception failure) when (FileSystem.IsFailure(failure))
        {
            Log.Error($"Could not save image {path}: {failure.Message}");
        }
    }
}
