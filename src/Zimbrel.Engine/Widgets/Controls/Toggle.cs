namespace Zimbrel.Engine.Widgets;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Control
{
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Checkmark { get; set; }

    /// <summary>Setting it raises no event; only the player does.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Checkmark?.SetActive(value);
        }
    }

    protected override void OnClick()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
