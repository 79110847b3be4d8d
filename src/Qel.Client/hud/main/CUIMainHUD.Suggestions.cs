using System.Collections;
using static Qel.HudContext;

namespace Qel;

// Offers a newly gained item that beats the one worn.
public sealed partial class CUIMainHUD
{
    private const float SuggestionSeconds = 10;

    /// <summary>How faint the plate is while a click on its Equip would not reach it, as under a waiting box.</summary>
    private const float OutOfReachAlpha = 0.5f;

    private SEquipItem m_sEquipItem = new();

    /// <summary>Runs down the time of the offer on screen.</summary>
    private Routine? m_SuggestionCountdown;

    /// <summary>
    /// The offers taken while the hero changed maps, or while the bag was being read again, to be worn once the new map
    /// is entered and the bag read: more than one when the server of the next map is slow to answer and automatic
    /// questing takes one after another.
    /// </summary>
    private readonly Queue<SEquipItemSlot> m_TakenWhileTravelling = new();

    /// <summary>The offer whose Equip a pointer went down on, until that pointer comes up.</summary>
    private PressedOffer? m_Pressed;

    /// <summary>
    /// The offer that the plate shows, while it is shown: Equip takes this one and no other, whatever the queue
    /// behind it has become meanwhile.
    /// </summary>
    private SEquipItemSlot? m_Shown;

    /// <summary>
    /// Where the offer's Equip stood in the last frame that showed it. Under a talk, which hides the HUD, the plate is
    /// no longer laid out as it was seen, and in an 800x600 window its Equip as read then lies lower than where the
    /// player aimed.
    /// </summary>
    private Rect m_EquipPlaceSeen;

    /// <summary>The gain that the plate shows, kept so that a change in what is worn rewrites it only then.</summary>
    private int m_ShownGain;

    /// <summary>
    /// The piece whose Equip went out last: until the server answers, the next offer waits, so as to be weighed
    /// against it. Weighed against what was worn before, a weaker piece for the same slot would look better.
    /// </summary>
    private ulong m_SentEquip;

    private List<SEquipItemSlot> Suggestions => m_sEquipItem.m_listEquipItemSlot;

    /// <summary>Where the offer stands on the screen while it is shown.</summary>
    public Rect? ShownOffer =>
        m_sEquipItem.m_EquipItemObj is { IsActiveInScene: true } plate ? plate.Rect.ScreenRect : null;

    public void SetEquipItem(CNetData.CItemData? item)
    {
        if (item is null || CGameTable.s_ItemData.GetValue(item.m_item_index) is not { } row)
            return;
        if (row.Equip_Slot == EItemEquipSlot.IES_NONE)
            return;
        if (!CGameUtility.IsUseClass((EPlayerClass)Data.m_MyPlayer.m_bClass, row.m_UseClass))
            return;

        int power = CGameUtility.GetItemPower(item.m_item_index, item.m_cPower, item.m_bSoulEnchant != 0);
        var offer = new SEquipItemSlot(item.m_item_index, row.Equip_Slot, power, item.m_item_uid, item, item.m_cPower);
        bool isQueued = Suggestions.Exists(queued =>
            queued.m_nItemIndex == item.m_item_index && queued.m_nPower == power
        );
        if (GainOf(offer) > 0 && !isQueued)
            Suggestions.Add(offer);
    }

    /// <summary>Equips the item on offer: the one whose Equip was pressed, should another have taken its place since.</summary>
    public void OnEquipItem()
    {
        if (m_Pressed is { } pressed)
        {
            m_Pressed = null;
            Take(pressed.Offer);
        }
        else if (m_Shown is { } shown)
            Take(shown);
        else
            HideSuggestion();
    }

    private void Take(SEquipItemSlot offer)
    {
        if (IsItemUseBlocked)
        {
            NoticeLog("msg_state_item_use_block");
            OfferAgain(offer);
            return;
        }

        Equip(offer);
        Forget(offer);
    }

    /// <summary>A stun or a sleep passes: the piece is offered again, first of all, once the hero can use items.</summary>
    private void OfferAgain(SEquipItemSlot offer)
    {
        if (m_Shown == offer)
            HideSuggestion();
        if (!Suggestions.Contains(offer))
            Suggestions.Insert(0, offer);
    }

    private static bool IsItemUseBlocked => Me is { StateItemUseBlock: true };

    /// <summary>Drops an offer from the queue, and from the plate when it is the one shown.</summary>
    private void Forget(SEquipItemSlot offer)
    {
        if (m_Shown == offer)
            HideSuggestion();
        Suggestions.Remove(offer);
    }

    private void OnEquipPressed(PointerEvent pointer)
    {
        if (m_Shown is { } offer && m_sEquipItem.m_EquipItemObj.IsActiveInScene)
            m_Pressed = new(offer, pointer.Id, m_sEquipItem.m_EquipButton.Rect.ScreenRect);
    }

    /// <summary>
    /// A press that a talk took as it came over the HUD by itself, before the player can have seen it come: one where
    /// the offer's Equip stood was aimed at it, and takes the offer as a press on Equip does. The talk hides the HUD,
    /// and the plate with it, which keeps its place meanwhile.
    /// </summary>
    public void OnPressedUnderATalk(PointerEvent pointer)
    {
        Rect place = m_EquipPlaceSeen;
        if (m_Shown is { } offer && m_sEquipItem.m_EquipItemObj.IsActive && place.Contains(pointer.Position))
            m_Pressed = new(offer, pointer.Id, place);
    }

    /// <summary>
    /// Between the press on Equip and the release, the plate may go or move, or something come over it: its time runs
    /// out, a level's banner or a box comes up, or the story hides the HUD. The button's own click is then lost, so a
    /// release where the button stood at the press takes the offer that was pressed; one elsewhere takes it back, and
    /// so does a press taken back as another window took the focus.
    /// </summary>
    private void WatchPressedOffer()
    {
        var pressed = m_Pressed!.Value;
        Pointer? lifted = null;
        foreach (Pointer pointer in Input.Pointers)
        {
            if (pointer.Id != pressed.PointerId)
                continue;
            if (!pointer.IsUp)
                return;
            lifted = pointer;
        }

        m_Pressed = null;
        if (lifted is { Phase: PointerPhase.Ended } released && pressed.Place.Contains(released.Position))
            Take(pressed.Offer);
    }

    /// <summary>Forgets the offer of an item that has been equipped, or has left the bag.</summary>
    public void OnEquipItem(ulong itemUid)
    {
        int place = Suggestions.FindIndex(offer => offer.m_EquipItemUID == itemUid);
        if (place >= 0)
            Forget(Suggestions[place]);
    }

    /// <summary>Lets the offer on the plate go, and no other: those waiting behind it have not been seen.</summary>
    public void OnEquipItemClose()
    {
        if (m_Shown is { } shown)
            Forget(shown);
        else
            HideSuggestion();
    }

    public void OnEquipItemCloseAll()
    {
        HideSuggestion();
        Suggestions.Clear();
    }

    private static int GainOf(SEquipItemSlot offer)
    {
        Data.ItemEquipPowerCompare(offer.m_eEquipSlot, offer.m_nPower, out int gain);
        return gain;
    }

    private static bool IsStillBetter(SEquipItemSlot offer) =>
        Data.m_dicInvenItem.ContainsKey(offer.m_EquipItemUID)
        && !Data.m_MyPlayer.EquipItem.ContainsKey(offer.m_EquipItemUID)
        && GainOf(offer) > 0;

    /// <summary>
    /// From the map's selection until the next map has started, a request may go out on a connection that is being
    /// left, and its answer be lost with it: the item would stay in the bag without a word.
    /// </summary>
    private static bool IsTravelling => Net.ZoneSelecting || Net.ServerChanging || !CMapManager.IsMapStart;

    /// <summary>
    /// A change of server or a reconnect empties the bag and reads it again, page by page. Until the last page has come,
    /// a piece on offer may be missing from it: weighed then, it would look gone, and its offer be dropped.
    /// </summary>
    private static bool IsBagBeingRead => !Net.IsListRecvDone;

    /// <summary>
    /// Whether an Equip taken now waits to go out: it could not be weighed, or it or its answer would be lost, as on a
    /// line that is down until the client reconnects.
    /// </summary>
    private static bool IsEquipHeldBack => IsTravelling || IsBagBeingRead || !Net.IsLogin();

    private void Equip(SEquipItemSlot offer)
    {
        if (IsEquipHeldBack)
        {
            m_TakenWhileTravelling.Enqueue(offer);
            return;
        }

        if (Data.m_dicInvenItem.ContainsKey(offer.m_EquipItemUID))
            CUIInven.NewItemListRemove(offer.m_EquipItemUID);
        if (offer.m_EquipItemUID != 0 && IsStillBetter(offer))
        {
            Net.cs_item_equip_req((int)offer.m_eEquipSlot, offer.m_EquipItemUID);
            m_SentEquip = offer.m_EquipItemUID;
        }
    }

    private void SetUpSuggestions()
    {
        var slot = CUIUtile.AddChildGetComponent<CUIEquipSlot>(m_sEquipItem.m_EquipItemSlotRespawn, "UI/EquipSlot");
        slot?.ActiveClickEvent(false);
        slot?.Rect.Anchor = Anchor.Fill;
        slot?.Rect.Offset = Vector2.Zero;
        m_sEquipItem.m_EquipItemSlot = slot;
        var pressWatch = m_sEquipItem.m_EquipButton.Node.GetOrAdd<PressWatch>();
        pressWatch.Pressed += OnEquipPressed;
        // A click aimed at Equip as a gate's fade begins is taken, and the piece worn once the next map has started.
        pressWatch.CountsThroughFade = true;
        OnEquipItemCloseAll();
        // Also while the story hides the HUD, so that the release is seen in its own frame.
        this.EachFrame(whileInactive: true).Where(_ => m_Pressed is not null).Subscribe(_ => WatchPressedOffer());
        this.EachFrame().Where(_ => IsOfferDue()).Subscribe(_ => OpenEquipItem());
        this.EachFrame().Where(_ => m_Shown is not null).Subscribe(_ => KeepShownGainTrue());
        this.EachFrame().Where(_ => m_sEquipItem.m_EquipItemObj.IsActiveInScene).Subscribe(_ => FollowShownPlate());
        this.EachFrame()
            .Where(_ => m_TakenWhileTravelling.Count > 0 && !IsEquipHeldBack && !IsEquipUnanswered)
            .Subscribe(_ => Take(m_TakenWhileTravelling.Dequeue()));
    }

    /// <summary>
    /// Notes where the shown plate's Equip stands, and dims the plate while a click there would not reach it. The plate
    /// keeps its place under a box that waits for its answer, and would look live where its Equip takes nothing.
    /// </summary>
    private void FollowShownPlate()
    {
        m_EquipPlaceSeen = m_sEquipItem.m_EquipButton.Rect.ScreenRect;
        PlateGroup.Alpha = IsEquipReachable() || IsEquipPressedThroughAFade() ? 1 : OutOfReachAlpha;
    }

    private UiGroup PlateGroup => m_sEquipItem.m_EquipItemObj.GetOrAdd<UiGroup>();

    /// <summary>
    /// The next offer waits while the last one's place is covered, so that the second click of a double click, or a
    /// click aimed at the one that just ran out, does not land on the next item: two offers look alike but for their
    /// icon. It waits, too, while the hero cannot use items, as its Equip would only be refused, and while the bag is
    /// being read again, as the piece cannot be weighed until then.
    /// </summary>
    private bool IsOfferDue() =>
        Suggestions.Count > 0
        && !m_sEquipItem.m_EquipItemObj.IsActive
        && !IsBagBeingRead
        && IsVisible()
        && !m_sEquipItem.m_EquipItemGap.IsHolding
        && !IsItemUseBlocked
        && !IsEquipUnanswered;

    /// <summary>Whether the server has yet to answer the Equip that an offer sent last.</summary>
    private bool IsEquipUnanswered => Net.IsAwaitingItemAnswer(m_SentEquip);

    private void OpenEquipItem()
    {
        if (Quests?.IsGuideQuest() == true || Net.MapID == CMapManager.START_BASE_MAP)
            return;

        SEquipItemSlot offer = Suggestions[0];
        if (!IsStillBetter(offer))
        {
            Suggestions.RemoveAt(0);
            return;
        }

        m_sEquipItem.m_EquipItemGap.Lift();
        m_Shown = offer;
        m_sEquipItem.m_EquipItemObj.SetActive(true);
        ShowGain(GainOf(offer));
        m_sEquipItem.m_EquipItemNameText.Text = CGameTable.ItemData.Find(offer.m_nItemIndex)?.Name ?? "";
        m_sEquipItem.m_EquipItemSlot?.SetItem(offer.m_ItemData);
        m_sEquipItem.m_TimeLeftBar.Value = 1;
        Action decide = Quests is { ProcessAuto: true } ? OnEquipItem : OnEquipItemClose;
        // The plate may have been hidden from outside, its countdown still running for the offer it showed then.
        m_SuggestionCountdown?.Stop();
        m_SuggestionCountdown = Run(DecideOnceSeen(decide));
    }

    private void ShowGain(int gain)
    {
        m_ShownGain = gain;
        m_sEquipItem.m_EquipItemPowerText.Text = $"+{gain}";
    }

    /// <summary>
    /// A better piece worn meanwhile, from the bag or by another offer, changes what the shown one would add: the plate
    /// shows the new gain, or goes once it would add nothing, since its Equip would then do nothing. While the bag is
    /// being read again, the plate stays as it is.
    /// </summary>
    private void KeepShownGainTrue()
    {
        var shown = m_Shown!.Value;
        if (IsBagBeingRead)
            return;
        if (!IsStillBetter(shown))
            Forget(shown);
        else if (GainOf(shown) != m_ShownGain)
            ShowGain(GainOf(shown));
    }

    /// <summary>
    /// The offer's time runs only while it can be clicked and the player is free to: a quest's popup or talk that comes
    /// with the reward, the loading screen of the map that the quest leads to, or the fight in which a monster dropped
    /// the item would otherwise use it all up. Automatic questing takes the offer by itself, and so does not wait for
    /// it to be seen.
    /// </summary>
    private IEnumerator DecideOnceSeen(Action decide)
    {
        float seen = 0;
        while (seen < SuggestionSeconds)
        {
            if (Quests is { ProcessAuto: true } || (IsOfferInReach() && !IsFighting))
                seen += Clock.Delta;
            m_sEquipItem.m_TimeLeftBar.Value = 1 - seen / SuggestionSeconds;
            yield return null;
        }

        m_SuggestionCountdown = null;
        decide();
    }

    /// <summary>The hero strikes or is struck, and for a while after the last blow.</summary>
    private static bool IsFighting => Me is { m_blBattleMode: true };

    /// <summary>Whether a click on the offer's button would reach it, with nothing laid over it.</summary>
    private bool IsOfferInReach() => IsVisible() && PopupVeil.Shown.Count == 0 && IsEquipReachable();

    /// <summary>
    /// Whether a click on the middle of the offer's Equip would reach it now: nothing lies over it, or only a box that
    /// came up too lately to be seen, which lets the press through to what lay there.
    /// </summary>
    private bool IsEquipReachable()
    {
        var button = m_sEquipItem.m_EquipButton;
        Vector2 middle = button.Rect.ScreenRect.Center;
        SceneObject? hit = Ui.HitTest(middle)?.Node;
        if (hit?.FindAbove<PopupVeil>() is { } veil && veil.LetsAPressThroughAt(middle))
            hit = Ui.HitTestBeneath(veil.Node, middle)?.Node;
        return hit is not null && hit.IsWithin(button.Node);
    }

    /// <summary>
    /// Whether a map change's fade has begun over the plate, which still shows through it, and hands a press on Equip
    /// to the offer: the plate stays bright for as long, though the offer's time waits.
    /// </summary>
    private bool IsEquipPressedThroughAFade()
    {
        var button = m_sEquipItem.m_EquipButton;
        Vector2 middle = button.Rect.ScreenRect.Center;
        return Ui.HitTest(middle)?.Node.FindAbove<FadePassage>() is { } fade
            && fade.FrontSeenThrough(middle) is { } seen
            && seen.IsWithin(button.Node);
    }

    private void HideSuggestion()
    {
        m_Shown = null;
        // A countdown left running would decide the next offer early.
        m_SuggestionCountdown?.Stop();
        m_SuggestionCountdown = null;
        if (m_sEquipItem.m_EquipItemObj.IsActive)
            m_sEquipItem.m_EquipItemGap.Cover(m_sEquipItem.m_EquipItemObj);
        m_sEquipItem.m_EquipItemObj.SetActive(false);
    }

    /// <summary>One queued offer.</summary>
    public readonly record struct SEquipItemSlot(
        uint m_nItemIndex,
        EItemEquipSlot m_eEquipSlot,
        int m_nPower,
        ulong m_EquipItemUID,
        CNetData.CItemData m_ItemData,
        int m_nLevel
    );

    private readonly record struct PressedOffer(SEquipItemSlot Offer, int PointerId, Rect Place);

    /// <summary>The panel, and its queue, whose first entry is the one on screen.</summary>
    public sealed class SEquipItem
    {
        public SceneObject m_EquipItemObj;
        public Label m_EquipItemPowerText;
        public Label m_EquipItemNameText;
        public Button m_EquipButton;

        /// <summary>Takes the clicks where the plate stood, between two offers.</summary>
        public GoneCover m_EquipItemGap;

        /// <summary>Empties as the offer's time runs out.</summary>
        public Slider m_TimeLeftBar;
        public SceneObject m_EquipItemSlotRespawn;
        public CUIEquipSlot? m_EquipItemSlot;
        public List<SEquipItemSlot> m_listEquipItemSlot = [];
    }
}
