namespace Qel;

// The figure in the middle, which a drag turns.
public sealed partial class CUIEquip
{
    private const float DegreesPerPixel = -0.6f;

    public ModelView m_rawPlayer;

    private CUIModelCtrl? m_Stage;

    [Transient]
    private SwipeGesture? m_SwipeGesture;

    /// <summary>The figure, while it is shown.</summary>
    public CActorPlayer? Player { get; private set; }

    /// <summary>The hero drawn in the middle: an item's name floating beside the bag keeps off him.</summary>
    public IEnumerable<Rect> KeptFigures => FigureOnScreen() is { } figure ? [figure] : [];

    public void SetModel(CNetData.CPlayerGameData data) => StageDressing.Dress(Player, data);

    /// <summary>Dresses the figure in a hairstyle, a top, legs and a weapon.</summary>
    public void SetModel(EPlayerClass ePlayerClass, int hair, int item1, int item2, int item3) =>
        StageDressing.Dress(Player, ePlayerClass, hair, item1, item2, item3);

    private void ShowPreview()
    {
        if (!CNetData.HasInstance || Windows.UIModelCtrl is not { } stage)
            return;

        m_Stage = stage;
        stage.SetActive(true);
        Player = stage.ActorPlayer;
        stage.SetCameraForClass();
        m_rawPlayer.Camera = stage.Camera;
        SetRawImageAlpha(1);
        SetModel(Data.m_MyPlayer);
    }

    private void HidePreview()
    {
        m_Stage.IfAlive?.SetActive(false);
        SetRawImageAlpha(0);
        Player = null;
    }

    private void SetRawImageAlpha(float alpha) => m_rawPlayer.Alpha = alpha;

    /// <summary>
    /// The box on the screen that the figure is drawn in, with what he holds, as the stage's camera sees his parts'
    /// bounds in the view; none while he is not shown.
    /// </summary>
    private Rect? FigureOnScreen()
    {
        if (
            Player.IfAlive is not { } figure
            || m_rawPlayer.Camera is not { } camera
            || !m_rawPlayer.Node.IsActiveInScene
        )
            return null;

        Rect view = m_rawPlayer.Rect.ScreenRect;
        Vector2? least = null;
        Vector2? most = null;
        foreach (Renderer part in figure.Node.FindAllBelow<Renderer>())
        {
            if (!part.Node.IsActiveInScene)
                continue;

            foreach (Vector3 corner in CornersOf(part.Bounds))
            {
                Vector3 seen = camera.WorldToViewport(corner);
                Vector2 point = view.Min + (new Vector2(seen.X, seen.Y) * view.Size);
                least = least is { } low ? Vector2.Min(low, point) : point;
                most = most is { } high ? Vector2.Max(high, point) : point;
            }
        }
        return least is { } min && most is { } max ? Rect.FromMinMax(min, max).Intersect(view) : null;
    }

    private static IEnumerable<Vector3> CornersOf(Bounds box)
    {
        foreach (float x in (float[])[box.Min.X, box.Max.X])
        foreach (float y in (float[])[box.Min.Y, box.Max.Y])
        foreach (float z in (float[])[box.Min.Z, box.Max.Z])
            yield return new Vector3(x, y, z);
    }

    private void SetSwipeGesture()
    {
        if (CMainCamera.HasInstance)
            CMainCamera.s_Instance.RemoveAllGestures();

        m_SwipeGesture = new SwipeGesture { View = m_rawPlayer.Node };
        m_SwipeGesture.Updated += SwipeGestureUpdated;
        Gestures.Add(m_SwipeGesture);
    }

    private void RemoveSwipeGesture()
    {
        if (m_SwipeGesture is not null)
            Gestures.Remove(m_SwipeGesture);

        m_SwipeGesture = null;
    }

    private void SwipeGestureUpdated(Gesture gesture)
    {
        if (gesture.State == GestureState.Executing)
            RotateTarget(gesture.Delta.X);
    }

    private void RotateTarget(float pixels) =>
        Player.IfAlive?.Transform.LocalAngles += Vector3.Up * pixels * DegreesPerPixel;
}
