namespace Quillory.Engine;

/// <summary>The texels that lie under a mesh, in rows from the bottom, and where they are in the mesh's space.</summary>
internal readonly record struct TexelGrid(Vector2 Origin, Vector2 TexelSize, int Width, int Height)
{
    public int Count => Width * Height;

    public Rect Bounds => new(Origin, TexelSize * new Vector2(Width, Height));

    /// <summary>With a texel to spare on every side, so that filtering at the mesh's edge finds paint.</summary>
    public static TexelGrid Under(Rect bounds, Vector2 texelSize)
    {
        var size = bounds.Size / texelSize;
        return new(bounds.Min - texelSize, texelSize, (int)size.X + 3, (int)size.Y + 3);
    }

    /// <summary>A point in texels, with the centre of the first texel at (0, 0).</summary>
    public Vector2 ToTexels(Vector2 point) => ((point - Origin) / TexelSize) - new Vector2(0.5f);

    /// <summary>For each texel, whether its centre lies on the mesh.</summary>
    public bool[] Mask(Mesh mesh)
    {
        var mask = new bool[Count];
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
        {
            var a = ToTexels(mesh.Triangles[i]);
            var b = ToTexels(mesh.Triangles[i + 1]);
            var c = ToTexels(mesh.Triangles[i + 2]);
            var (low, high) = (Math.Min(a.Y, Math.Min(b.Y, c.Y)), Math.Max(a.Y, Math.Max(b.Y, c.Y)));
            for (var y = Math.Max(0, (int)MathF.Ceiling(low)); y <= Math.Min(Height - 1, high); y++)
            {
                var (left, right) = Widen(Widen(Widen((Width, -1), a, b, y), b, c, y), c, a, y);
                var (first, last) = (Math.Max(0, (int)MathF.Ceiling(left)), Math.Min(Width - 1, (int)MathF.Floor(right)));
                if (first <= last)
                {
                    mask.AsSpan((y * Width) + first, last - first + 1).Fill(true);
                }
            }
        }

        return mask;
    }

    /// <summary>Widens a stretch of row <paramref name="y"/> to where an edge crosses that row.</summary>
    private static (float Left, float Right) Widen((float Left, float Right) stretch, Vector2 from, Vector2 to, int y)
    {
        if (from.Y == to.Y || y < Math.Min(from.Y, to.Y) || y > Math.Max(from.Y, to.Y))
        {
            return stretch;
        }

        var x = float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y));
        return (Math.Min(stretch.Left, x), Math.Max(stretch.Right, x));
    }
}
