namespace Quillory.Workbench;

/// <summary>The benchmark ran to its end, and at least one figure is over its budget.</summary>
internal sealed class BudgetMissedException(IEnumerable<string> misses)
    : Exception($"Over budget: {string.Join(", ", misses)}");
