namespace Quillory.Engine;

/// <summary>The painted texels of one mesh, with a running count of those that show one colour.</summary>
internal sealed class PaintSurface
{
    private const byte Full = byte.MaxValue;
    private const float EdgeTexels = 1.5f;

    private readonly bool[] onMesh;

    // How much of the current paint each texel has. Stamping a spot again then changes nothing, so edges stay smooth.
    private readonly byte[] coverage;
    private (Color Color, PaintBlend Blend) paint;
    private Color32 counted;
    private int count;

    public PaintSurface(TexelGrid grid, Mesh mesh, Color32 background)
    {
        Grid = grid;
        Texture = new Texture(grid.Width, grid.Height);
        Texture.Fill(background);
        onMesh = grid.Mask(mesh);
        coverage = new byte[grid.Count];
        count = Total = onMesh.AsSpan().Count(true);
        counted = background;
    }

    public TexelGrid Grid { get; }

    public Texture Texture { get; }

    /// <summary>How many texels lie on the mesh.</summary>
    public int Total { get; }

    /// <summary>Looks at every texel only when the colour differs from the one asked for last.</summary>
    public int Count(Color32 color)
    {
        if (color != counted)
        {
            (counted, count) = (color, 0);
            for (var i = 0; i < onMesh.Length; i++)
            {
                count += onMesh[i] && Texture.Pixels[i] == color ? 1 : 0;
            }
        }

        return count;
    }

    public void Stamp(Vector2 at, float radius, Color color, PaintBlend blend)
    {
        if (paint != (color, blend))
        {
            paint = (color, blend);
            Array.Clear(coverage);
        }

        var (centre, reach) = (Grid.ToTexels(at), new Vector2(radius) / Grid.TexelSize);

        // A brush only a few texels wide must not be all soft edge, or it would never cover anything.
        var edge = Math.Min(EdgeTexels, reach.X / 4);
        var (changedFrom, changedTo) = (Texture.Size, -Vector2.One);
        for (var y = Math.Max(0, (int)MathF.Ceiling(centre.Y - reach.Y)); y <= Math.Min(Grid.Height - 1, centre.Y + reach.Y); y++)
        {
            var up = (y - centre.Y) / reach.Y;
            var across = reach.X * MathF.Sqrt(Math.Max(0, 1 - (up * up)));
            var end = Math.Min(Grid.Width, (int)MathF.Floor(centre.X + across) + 1);
            for (var x = NextOpen(Math.Max(0, (int)MathF.Ceiling(centre.X - across)), end, y); x < end; x = NextOpen(x + 1, end, y))
            {
                var depth = (1 - new Vector2((x - centre.X) / reach.X, up).Length()) * reach.X;
                if (Cover((y * Grid.Width) + x, (byte)(MathX.Clamp01(depth / edge) * Full)))
                {
                    (changedFrom, changedTo) = (Vector2.Min(changedFrom, new(x, y)), Vector2.Max(changedTo, new(x, y)));
                }
            }
        }

        if (changedTo.X >= 0)
        {
            var size = changedTo - changedFrom + Vector2.One;
            Texture.Apply((int)changedFrom.X, (int)changedFrom.Y, (int)size.X, (int)size.Y);
        }
    }

    /// <summary>The first texel of a row, from <paramref name="x"/> on, that can take more paint.</summary>
    private int NextOpen(int x, int end, int y) =>
        x < end && coverage.AsSpan((y * Grid.Width) + x, end - x).IndexOfAnyExcept(Full) is >= 0 and var skip ? x + skip : end;

    private bool Cover(int texel, byte wanted)
    {
        var had = coverage[texel];
        if (wanted <= had)
        {
            return false;
        }

        coverage[texel] = wanted;
        var before = Texture.Pixels[texel];
        var after = Texture.Pixels[texel] = paint.Blend.Apply(before, paint.Color, paint.Color.A * (wanted - had) / (Full - had));
        if (onMesh[texel])
        {
            count += (after == counted ? 1 : 0) - (before == counted ? 1 : 0);
        }

        return true;
    }
}
