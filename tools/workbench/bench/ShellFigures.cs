namespace Quillory.Workbench;

/// <summary>
/// What the shell costs: the selection screen of a fresh launch once it has settled, the home screen left alone, the
/// program's own first picture, and the neighbour's menu beside them.
/// </summary>
internal sealed record ShellFigures(
    ProcessMemory SelectionMemory, double SelectionIdleCpu, double HomeIdleCpu, double FirstPictureMs, double? NeighbourIdleCpu);
