namespace Zarelle.Content;

/// <summary>A shape's own box still holds whatever was carved off it. This finds the box around what is left, without meshing it.</summary>
static class Extent
{
    const float Grain = 0.06f;

    public static Bounds Of(IEnumerable<Shape> shapes)
    {
        Bounds? found = null;
        foreach (var shape in shapes) Search(shape, new Bounds(shape.Min, shape.Max), ref found);
        return found ?? default;
    }

    static void Search(Shape shape, Bounds box, ref Bounds? found)
    {
        if (found is { } known && known.Contains(box.Min) && known.Contains(box.Max)) return;
        var size = box.Size;
        if (shape.Distance(box.Centre) > size.Length() / 2) return;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        if (size[axis] <= Grain)
        {
            found = found?.Including(box) ?? box;
            return;
        }
        var low = box with { Max = box.Max.WithElement(axis, box.Centre[axis]) };
        var high = box with { Min = box.Min.WithElement(axis, box.Centre[axis]) };

        // The outer half first: what it finds spares most of the inner one.
        var highIsOuter = box.Centre[axis] >= (shape.Min[axis] + shape.Max[axis]) / 2;
        Search(shape, highIsOuter ? high : low, ref found);
        Search(shape, highIsOuter ? low : high, ref found);
    }
}
