namespace Quillory.Engine;

/// <summary>One line of typed text. A click gives it the keyboard; enter or a press elsewhere takes it away.</summary>
public sealed class InputField : Component, IPressHandler
{
    public string Value { get; set; } = "";

    public int MaxLength { get; set; } = 32;

    /// <summary>Shows the value and the caret.</summary>
    public Text? Label { get; set; }

    public Action<string>? Submitted { get; set; }

    public bool HasFocus { get; private set; }

    void IPressHandler.OnClick(PointerEvent pointer) => HasFocus = true;

    protected override void OnUpdate()
    {
        HasFocus &= Runtime.Current.Input.Touch?.Phase != TouchPhase.Began;
        foreach (var key in HasFocus ? Input.Typed : "")
        {
            Take(key);
        }

        Label?.Value = HasFocus ? Value + "|" : Value;
    }

    private void Take(char key)
    {
        if (key == '\n')
        {
            HasFocus = false;
            Submitted?.Invoke(Value);
        }
        else if (key == '\b')
        {
            Value = Value[..Math.Max(0, Value.Length - 1)];
        }
        else if (Value.Length < MaxLength)
        {
            Value += key;
        }
    }
}
