namespace Qel;

// The figure in the middle, which a drag turns.
public sealed partial class CUIEquip
{
    private const float DegreesPerPixel = -0.6f;
    private const string StandingClip = "Stand";

    public ModelView m_rawPlayer;

    private CUIModelCtrl? m_Stage;

    [Transient]
    private SwipeGesture? m_SwipeGesture;

    /// <summary>The figure, while it is shown.</summary>
    public CActorPlayer? Player { get; private set; }

    public void SetModel(CNetData.CPlayerGameData data)
    {
        SetModel(
            (EPlayerClass)data.m_bClass,
            data.m_bHair,
            Worn(EItemEquipSlot.IES_UPPER),
            Worn(EItemEquipSlot.IES_LOWER),
            Worn(EItemEquipSlot.IES_WEAPON)
        );

        int Worn(EItemEquipSlot slot) =>
            (int)(
                data.EquipItem.GetValueOrDefault(data.EquipItemList.ElementAtOrDefault((int)slot))?.m_item_index ?? 0
            );
    }

    /// <summary>Dresses the figure in a hairstyle, a top, legs and a weapon.</summary>
    public void SetModel(EPlayerClass ePlayerClass, int hair, int item1, int item2, int item3)
    {
        if (Player.IfAlive is not { } actor)
            return;

        if (actor.m_Resource.IsAlive)
        {
            int[] parts = [HeadPart(ePlayerClass, hair), ItemPart(item1), ItemPart(item2), ItemPart(item3)];
            CResManager.s_Instance.UpdatePlayerHP(actor, parts);
        }
        else
        {
            actor.InitPlayerUI(ePlayerClass, hair, item1, item2, item3);
            AimHead(actor);
        }

        Pose(actor);

        int ItemPart(int item) =>
            CGameTable.ItemData.IsKey((uint)item) ? CResManager.ItemToPartIndex(ePlayerClass, (uint)item) : item;
    }

    private static int HeadPart(EPlayerClass playerClass, int hair) =>
        CGameTable.CustomizeData.IsKey((uint)hair)
            ? CGameTable.s_PlayerRes.GetPartIndex(
                playerClass,
                EPlayerPart.PP_HEAD,
                CGameTable.CustomizeData.GetValue((uint)hair).Head
            )
            : hair;

    private static void AimHead(CActorPlayer actor)
    {
        if (actor.m_Resource.IfAlive is not { } model || actor.Node.Get<CHeadLookController>() is not { } look)
            return;

        look.SetHeadLookController(model.Transform, "Bip01 Head");
        look.AddApplyAnimation(StandingClip);
    }

    private static void Pose(CActorPlayer actor)
    {
        if (actor.m_Resource.IfAlive is not { } model)
            return;

        actor.SelectAnimation(StandingClip, immediately: true, loop: true);
        foreach (SceneObject part in model.Children.Append(model))
            part.Layer = Layers.Of(PreviewStage.LayerName);

        if (CActorMyPlayer.HasInstance && CActorMyPlayer.s_Instance.m_Resource.IfAlive is { } inWorld)
            model.Transform.LocalScale = inWorld.Transform.LocalScale;
    }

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
