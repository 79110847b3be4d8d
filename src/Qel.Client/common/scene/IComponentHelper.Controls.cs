namespace Qel;

public static partial class IComponentHelper
{
    /// <summary>The width of the least room, below which a node with a narrow place takes it.</summary>
    public const float LeastRoomWidth = 1100;

    /// <summary>
    /// The least room that the screens are laid out to hold. In a window 1024 pixels across it keeps the smallest
    /// caption (13) at 12 pixels, where showing the whole reference width shrank it to 10.
    /// </summary>
    private static readonly Vector2 LeastRoom = new(LeastRoomWidth, GameDefine.System.GUI_Y);

    /// <summary>
    /// The room that the screens still hold in a window too low for the least room, as one 600 pixels high: there
    /// they give up some height so that the body text (14) draws at 12 pixels, where the least room shrank it to 11.7.
    /// </summary>
    private static readonly Vector2 SmallestRoom = new(LeastRoomWidth, 700);

    /// <summary>
    /// The room that the HUD, what opens over it, and the full windows that have a narrow form, still hold in a window
    /// too narrow for the least room, as one 800 pixels across: there they give up width too, and take a narrow
    /// arrangement, so that the body text draws at 12 pixels, where the least room shrank it to 10.2. The other full
    /// windows are laid out for the least room across.
    /// </summary>
    private static readonly Vector2 SmallestNarrowRoom = new(930, 700);

    private const float BodyTextSize = 14;

    private const float ReadablePixels = 12;

    /// <summary>The first label of a button or toggle.</summary>
    public static Label? GetText(this Control control) => control.Node.FindComponent<Label>();

    public static void SetTextField(this Control control, string text) => control.GetText()?.Text = text;

    public static void SetTextField(this Control control, string child, string text) =>
        control.Node.FindChildComponent<Label>(child)?.Text = text;

    public static void SetImageFieldItemIcon(this Button button, string imagePath) =>
        button.Node.FindComponent<Image>()?.Sprite = CSpriteAtlas.GetItemSprite(imagePath);

    /// <summary>Applies the resolution option, and scales a canvas so that the reference layout fits the screen.</summary>
    /// <remarks>
    /// The canvas matches the height on a wide screen and the width on a narrower one. The window can change its shape
    /// in play, so the canvas makes that choice anew as it fits itself to the window, instead of once from the shape at
    /// start. A window too small for the whole reference at full scale shows only the least room, so that the text stays
    /// readable, and the panels anchored to the edges draw in.
    /// </remarks>
    public static void SetScreenRatio(this Canvas canvas)
    {
        ProjectSetting.InitResolution();
        canvas.ReferenceSize = new Vector2(GameDefine.System.GUI_X, GameDefine.System.GUI_Y);
        canvas.MatchHeight = null;
        canvas.ShowsLeastRoom();
    }

    /// <summary>
    /// Applies the resolution option and scales a canvas whose layout also holds in the narrow room, as the screens
    /// before the world do, so that in a window 800 pixels across their text draws at 12 pixels.
    /// </summary>
    public static void SetNarrowScreenRatio(this Canvas canvas)
    {
        canvas.SetScreenRatio();
        canvas.TakesNarrowRoom(true);
    }

    /// <summary>
    /// Lets the canvas give up width as well as height in a window too small for the least room, while what it shows
    /// has a narrow form: the world and the HUD, or a full window made for the narrow room.
    /// </summary>
    public static void TakesNarrowRoom(this Canvas canvas, bool hasNarrowForm) =>
        canvas.SmallestSize = hasNarrowForm ? SmallestNarrowRoom : SmallestRoom;

    /// <summary>Lets a window too small for the whole reference show the least room that the layouts need.</summary>
    public static void ShowsLeastRoom(this Canvas canvas)
    {
        canvas.LeastSize = LeastRoom;
        canvas.SmallestSize = SmallestRoom;
        canvas.ReadableScale = ReadablePixels / BodyTextSize;
    }
}
