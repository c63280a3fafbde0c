namespace Quillory.Workbench;

/// <summary>What the selection screen of a fresh launch costs once it has settled, and the neighbour's menu beside it.</summary>
internal sealed record ShellFigures(ProcessMemory SelectionMemory, double SelectionIdleCpu, double? NeighbourIdleCpu);
