namespace Quillory.Engine;

/// <summary>While it runs, brushes reach the <see cref="PaintableTexture"/> on its node.</summary>
public sealed class PaintableMesh : Component
{
    internal static List<PaintableMesh> Open => Runtime.Current.Module<List<PaintableMesh>>();

    protected override void OnEnable() => Open.Add(this);

    protected override void OnDisable() => Open.Remove(this);
}
