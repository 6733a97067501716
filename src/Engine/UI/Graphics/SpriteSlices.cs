namespace Engine.UI.Graphics;

/// <summary>
/// How a sprite painted small stands for its full size: its texture keeps the picture's edges,
/// <see cref="X"/> texels at the left and at the right and <see cref="Y"/> at the top and at the
/// bottom, around a middle band <see cref="Band"/> texels wide of equal texels, and the band is
/// stretched to make up the sprite's size. A rounded panel is mostly one flat colour, so its
/// picture keeps a few kilobytes in place of megabytes. Zero on an axis leaves that axis whole.
/// </summary>
public readonly record struct SpriteSlices(int X, int Y)
{
    /// <summary>Texels of the middle band. Three, so the stretch samples the middle one and the bilinear filter only meets its equal neighbours.</summary>
    public const int Band = 3;

    public bool IsEmpty => X <= 0 && Y <= 0;

    /// <summary>The texture width (or height) that stands for <paramref name="size"/> pixels, with <paramref name="edge"/> texels kept at each end.</summary>
    public static int TextureSize(int size, int edge) => edge > 0 ? (2 * edge) + Band : size;

    /// <summary>Whether an axis of <paramref name="size"/> pixels is worth slicing with <paramref name="edge"/> texels at each end.</summary>
    public static bool Pays(int size, int edge) => edge > 0 && size > TextureSize(size, edge);
}

/// <summary>A stretch of one axis: the part from <see cref="From"/> to <see cref="To"/> of the drawn picture, taken from <see cref="TexFrom"/>..<see cref="TexTo"/> of the texture.</summary>
public readonly record struct SlicePiece(float From, float To, float TexFrom, float TexTo);

/// <summary>Splits one axis of a sliced sprite into the pieces to draw.</summary>
public static class SlicedAxis
{
    /// <summary>
    /// The pieces of the part <paramref name="from"/>..<paramref name="to"/> of an axis <paramref name="size"/>
    /// long, for a texture that keeps <paramref name="edge"/> texels at each end (0: the whole texture,
    /// <paramref name="textureSize"/> long, stands for the axis). Writes at most three into
    /// <paramref name="pieces"/> and answers how many.
    /// </summary>
    public static int Split(float from, float to, float size, int edge, float textureSize, Span<SlicePiece> pieces)
    {
        if (edge <= 0)
        {
            var scale = textureSize / size;
            pieces[0] = new SlicePiece(from, to, from * scale, to * scale);
            return 1;
        }

        var count = 0;
        var middle = edge + 1f;
        count = Add(pieces, count, from, to, new SlicePiece(0f, edge, 0f, edge));
        count = Add(pieces, count, from, to, new SlicePiece(edge, size - edge, middle, middle + 1f));
        return Add(pieces, count, from, to, new SlicePiece(size - edge, size, edge + SpriteSlices.Band, (2 * edge) + SpriteSlices.Band));
    }

    // The overlap of from..to with the whole piece, its texture range cut in proportion.
    private static int Add(Span<SlicePiece> pieces, int count, float from, float to, SlicePiece whole)
    {
        var start = MathF.Max(from, whole.From);
        var end = MathF.Min(to, whole.To);
        if (end <= start)
        {
            return count;
        }

        var perUnit = (whole.TexTo - whole.TexFrom) / (whole.To - whole.From);
        pieces[count] = new SlicePiece(start, end, whole.TexFrom + ((start - whole.From) * perUnit), whole.TexFrom + ((end - whole.From) * perUnit));
        return count + 1;
    }
}
