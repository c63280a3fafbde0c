namespace DressUp;

/// <summary>Keeps the number of the current dressing step.</summary>
public sealed class ProgressBarHandler : Component
{
    public int currentIndex;

    public static ProgressBarHandler? instance { get => field.Alive(); private set; }

    public void SetIndex(int index) => currentIndex = index;

    public void SelectStep(int index) => SetIndex(index);

    protected override void OnCreate() => instance = this;
}
