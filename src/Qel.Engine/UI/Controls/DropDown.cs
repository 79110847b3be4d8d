using R3;

namespace Qel.Engine;

/// <summary>Shows one of some texts, and on a click opens a panel over everything else to pick another.</summary>
public class DropDown : Control, IClickHandler, IFocusHandler
{
    private const int PanelSortOrder = 30000;

    private readonly List<SceneObject> _items = [];
    private List<string> _options = [];
    private int _value;

    public UiEvent<int> Changed { get; } = new();

    /// <summary>Shows the chosen option. Code may write another text into it.</summary>
    public Label? Label { get; set; }

    /// <summary>Hangs below the control while it is open, or above it where the window ends.</summary>
    public SceneObject? Panel { get; set; }

    /// <summary>A toggle with a label, inside the panel, that is cloned beside itself for each option.</summary>
    public SceneObject? ItemTemplate { get; set; }

    /// <summary>Setting them keeps the value if it is still in range, and raises no event.</summary>
    public List<string> Options
    {
        get => _options;
        set
        {
            _options = [.. value];
            Close();
            SetSilently(_value);
        }
    }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            int before = _value;
            SetSilently(value);
            if (_value != before && IsInScene)
                Changed.Raise(_value);
        }
    }

    public bool IsOpen => Panel is { IsActive: true };

    /// <summary>The present value, then every change.</summary>
    public Observable<int> Observe() => Changed.AsObservable(() => Value);

    public void SetSilently(int value)
    {
        // A template may give the value before the options.
        bool awaitsOptions = !IsInScene && Options.Count == 0;
        _value = awaitsOptions ? value : Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        Label?.Text = Options.ElementAtOrDefault(_value) ?? "";
    }

    public void AddOption(string text) => Options = [.. Options, text];

    public void Open()
    {
        if (Panel is null || ItemTemplate is null || Options.Count == 0)
            return;

        Canvas canvas = Panel.GetOrAdd<Canvas>();
        canvas.OverridesOrder = true;
        canvas.SortOrder = PanelSortOrder;
        FillItems(ItemTemplate);
        Panel.SetActive(true);
        KeepInWindow(Panel.Rect);
        Panel.Get<ScrollView>()?.ScrollTo(_items[Math.Min(Value, Options.Count - 1)].Rect, alignment: 0.5f);
        UiFocus.Set(Node);
    }

    public void Close() => Panel?.SetActive(false);

    public void OnClicked(PointerEvent pointer)
    {
        bool isInPanel = Panel is not null && pointer.Pressed?.IsWithin(Panel) == true;
        if (isInPanel || !CanInteract)
            return;

        if (IsOpen)
            Close();
        else
            Open();
    }

    void IFocusHandler.OnBlur() => Close();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Options.Count > 0 && Label is { Text: "" })
            SetSilently(Value);
        Close();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UiFocus.Drop(Node);
    }

    private void FillItems(SceneObject template)
    {
        template.SetActive(false);
        while (_items.Count < Options.Count)
            _items.Add(template.Clone(template.Parent));

        for (int i = 0; i < _items.Count; i++)
        {
            _items[i].SetActive(i < Options.Count);
            if (i < Options.Count)
                FillItem(_items[i], i);
        }
    }

    private void FillItem(SceneObject item, int index)
    {
        item.FindBelow<Label>(includeInactive: true)?.Text = Options[index];
        Toggle toggle = item.Require<Toggle>();
        toggle.SetSilently(index == Value);
        toggle.Changed.Set(_ =>
        {
            Close();
            Value = index;
        });
    }

    private void KeepInWindow(UiRect panel)
    {
        panel.Shift = Vector2.Zero;
        if (panel.ScreenRect.Bottom >= 0)
            return;

        float gap = Rect.LocalRect.Bottom - Rect.ScreenToLocal(panel.ScreenRect.Max).Y;
        panel.Shift = new Vector2(0, panel.Height + Rect.Height + (2 * gap));
    }
}
