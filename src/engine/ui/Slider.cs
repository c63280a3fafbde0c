/*
 * Turns the pointer's place along the node's width into Value, and in each late update shows Value
 * through Fill and Handle. Code that sets Value and a user's drag thus end in the same picture.
 */
namespace Quillory.Engine;

/// <summary>A value shown, and if wanted chosen, along its node's width.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            // Changed is called after the value is stored, and not if clamping leaves it as it
            // was: 1.5 set on a slider already at its Max of 1 is silent. Min must not exceed Max,
            // or Math.Clamp throws.
            var before = field;
            field = Math.Clamp(value, Min, Max);
            if (field != before)
            {
                Changed?.Invoke(field);
            }
        }
    }

    public Action<float>? Changed { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Its fill amount follows the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>A child that rides along.</summary>
    public Node? Handle { get; set; }

    /// <summary>
    /// The value follows the press at once, without waiting for a drag.
    /// </summary>
    void IPressHandler.OnPress(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnLateUpdate()
    {
        var share = MathX.InverseLerp(Min, Max, Value);
        Fill?.FillAmount = share;
        Handle?.LocalPosition = Handle.LocalPosition.WithX(Node.Rect.PointAt(new(share)).X);
    }

    private void Follow(PointerEvent pointer)
    {
        if (Interactable)
        {
            // With Min 0 and Max 10, a pointer a quarter of the way along gives 2.5.
            Value = MathX.Lerp(Min, Max, MathX.InverseLerp(Node.Rect.Min.X, Node.Rect.Max.X, Node.ScreenToLocal(pointer.Position).X));
        }
    }
}
