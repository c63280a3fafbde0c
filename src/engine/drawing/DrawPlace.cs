/*
 * Compares field by field; the first difference decides, and tree order comes last.
 */
namespace Quillory.Engine;

/// <summary>A place in the drawing order.</summary>
internal readonly record struct DrawPlace(SortingLayer Layer, int Order, int OrderInCanvas, float Z, int TreeIndex)
{
    /// <summary>
    /// Greater Z sorts earlier, thus further back: 5 precedes 2.
    /// </summary>
    public int Compare(DrawPlace other) =>
        Layer != other.Layer ? Layer - other.Layer
        : Order != other.Order ? Order.CompareTo(other.Order)
        : OrderInCanvas != other.OrderInCanvas ? OrderInCanvas.CompareTo(other.OrderInCanvas)
        : Z != other.Z ? other.Z.CompareTo(Z)
        : TreeIndex - other.TreeIndex;
}
