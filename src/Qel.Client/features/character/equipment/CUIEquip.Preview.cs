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
