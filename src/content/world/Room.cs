namespace Zarelle.Content;

/// <summary>
/// The pieces of the room that can be tapped or moved. Each shows a mesh whose bounds suit a collider, except the picture wall.
/// </summary>
/// <param name="Kitchen">The fridge, the counter and the cooker.</param>
/// <param name="LeftDoor">Its origin is its hinge. It opens with a positive turn about y, the right one with a negative turn, up to
/// 150.</param>
/// <param name="Frames">Each has a child "Picture", a card that shows a whole texture.</param>
public sealed record RoomPieces(
    SceneObject Bathtub, SceneObject Shower,
    SceneObject Kitchen, SceneObject KitchenTable,
    SceneObject Wardrobe, SceneObject LeftDoor, SceneObject RightDoor,
    SceneObject StylingTable,
    SceneObject PictureWall, SceneObject[] Frames);

/// <summary>Her home, from the bathroom to the door.</summary>
public static class Room
{
    public static RoomPieces Add(SceneObject root)
    {
        var room = root.Child("Room");
        var (tub, shower) = Bathroom.Add(room);
        var (kitchen, table) = KitchenZone.Add(room);
        Playroom.Add(room);
        var (wardrobe, leftDoor, rightDoor) = DressingRoom.Add(room);
        var stylingTable = Salon.Add(room);
        var (pictureWall, frames) = Gallery.Add(room);
        Grotto.Add(room);
        Doorway.Add(room);
        return new(tub, shower, kitchen, table, wardrobe, leftDoor, rightDoor, stylingTable, pictureWall, frames);
    }
}
