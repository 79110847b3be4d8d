namespace Qel;

// The list under the field, and the overlay around it that closes it on a click.
public partial class CUIAutoComboBox
{
    private const float RowsInset = 5;

    private UiRect _overlayRT;
    private ScrollView _scrollRect;
    private UiRect _scrollBarRT;
    private bool _isPanelActive;
    private float _scrollBarWidth = 20;
    private int _itemsToDisplay = 10;

    public float ScrollBarWidth
    {
        get => _scrollBarWidth;
        set
        {
            _scrollBarWidth = value;
            RedrawPanel();
        }
    }

    /// <summary>The rows that fit without scrolling.</summary>
    public int ItemsToDisplay
    {
        get => _itemsToDisplay;
        set
        {
            _itemsToDisplay = value;
            RedrawPanel();
        }
    }

    private bool HasPanelParts => _overlayRT.IsAlive && _scrollRect.IsAlive && _scrollBarRT.IsAlive;

    public void RedrawPanel()
    {
        bool scrolls = _itemsToDisplay < _panelItems.Count;
        float barWidth = scrolls ? _scrollBarWidth : 0;
        _scrollBarRT.SetActive(scrolls);
        _scrollBarRT.Width = barWidth;
        _itemsPanelRT.Margin = new Edges(RowsInset, 0, Math.Max(barWidth, RowsInset), 0);

        Vector2 box = Node.Rect.Size;
        _scrollRect.SetActive(_panelItems.Count > 0);
        _scrollRect.Rect.Size = box with { Y = box.Y * Math.Min(_itemsToDisplay, _panelItems.Count) };
        PlacePanel();
    }

    public void ActiveDropdownPanel(bool isOpen)
    {
        _isPanelActive = isOpen;
        _overlayRT.SetActive(isOpen);
        if (isOpen)
            Node.MoveToLast();
    }

    /// <param name="directClick">Whether the player asked for it; the list opens and closes alike either way.</param>
    public void ToggleDropdownPanel(bool directClick) => ActiveDropdownPanel(!_isPanelActive);

    public bool IsActiveDropdownPanel() => _overlayRT.Node.IsActiveInScene;

    private void SetUpScrolling()
    {
        _scrollRect.WheelStep = Node.Rect.Height / 2;
        _scrollRect.Limit = ScrollLimit.Clamped;
        _scrollRect.Content = _itemsPanelRT;
    }

    /// <summary>Lays the box over the field that opened it, so that its list drops from where the player clicked.</summary>
    public void PlaceOver(UiRect opener)
    {
        UiRect box = Node.Rect;

        // It takes the field's width too, so that the buttons beside the field stay in sight and within reach.
        float pixelsPerUnit = box.ScreenRect.Width / box.Width;
        box.Width = opener.ScreenRect.Width / pixelsPerUnit;
        box.MoveToScreenPoint(box.LocalToScreen(Vector2.Zero) + opener.ScreenRect.Min - box.ScreenRect.Min);
        box.KeepOnScreen();
        RedrawPanel();
    }

    private void PlacePanel()
    {
        if (Node.Rect.RootCanvas is not { } canvas)
            return;

        _overlayRT.Size = canvas.Rect.Size;
        _overlayRT.MoveToScreenPoint(canvas.PixelRect.Center);
        _scrollRect.Rect.MoveToScreenPoint(Node.Rect.ScreenRect.Min);
    }
}
