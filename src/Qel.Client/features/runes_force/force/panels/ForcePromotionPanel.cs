/*
 * Draws the recipe of the kind passed to SetVisible and steers the promotion by bus messages.
 * Tapping a slot publishes its selection, which OpenCollectPopup remembers and shows; a
 * replacement message reopens that same selection in the second popup; an add message becomes a
 * server request. UpdateMaterialsWithButton is the one place that compares recipe, registered
 * items and gold, so it has to run again after any of them changes. OnCompletedPromotion then
 * switches the panel to its result view.
 */
using System.Globalization;
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// Promotes a kind whose experience is full: every material slot of its recipe must hold a registered item, and the
/// gold must be there. The popups beneath register the materials; the new option shows when the server answers.
/// </summary>
public sealed class ForcePromotionPanel : ForcePanelBase
{
    public List<CUIForcePromotionMaterialSlot> promotionMaterials = [];
    public ForcePromotionScrollView promotionScrollView;
    public Button promotionButton;
    public Button closePanelButton;
    public CUIForcePromotionCollectPopup promotionCollectPopup;
    public CUIForcePromotionCollectReplacementPopup replacementPopup;
    public ForcePromotionExp promotionExp;
    public ForcePromotionResult promotionResult;
    public Label costText;

    private EForceType forceType;
    /// <summary>
    /// The replacement handler uses nothing from its own message, so the slot tapped last is kept
    /// here for it. It is null until the first tap.
    /// </summary>
    private BusMessage.SelectedForcePromotionMaterial? selectedMaterialData;

    public override void Initialize(CUIWindow parent, Action closeCallback)
    {
        base.Initialize(parent, closeCallback);
        InitializeMaterialSlots();
        promotionScrollView.Initialize();
        MessageBus.Receive<BusMessage.SelectedForcePromotionMaterial>().Subscribe(OpenCollectPopup).EndWith(this);
        MessageBus
            .Receive<BusMessage.ReplacementForcePromotionMaterial>()
            .Subscribe(_ => OpenReplacementPopup())
            .EndWith(this);
        MessageBus
            .Receive<BusMessage.CompletedForcePromotion>()
            .Subscribe(message => OnCompletedPromotion(message.EffectID))
            .EndWith(this);
        MessageBus.Receive<BusMessage.AddForcePromotionMaterial>().Subscribe(OnAddPromotionMaterial).EndWith(this);
        promotionButton.Clicked.Add(OnTouchPromotion);
        closePanelButton.Clicked.Add(() => ForceLookups.Window?.OpenPanel(EForcePanelType.Information));
    }

    public override void SetVisible(EForceType type, bool isVisible)
    {
        base.SetVisible(type, isVisible);
        if (!isVisible)
            return;

        forceType = type;
        // Reads the kind from the field, so the field has to be set before this call.
        UpdateMaterialsWithButton();
        promotionExp.SetPromotionExp(type);
        promotionResult.Hide();
        promotionScrollView.SetVisible(true, type);
    }

    public override void Close()
    {
        if (!IsActiveAndEnabled)
            return;

        // The popups are closed along with the panel; an inactive panel returns above and leaves
        // them alone.
        ClosePopups();
        SetVisible(forceType, false);
    }

    public void ClosePopups()
    {
        replacementPopup.Close();
        promotionCollectPopup.Close();
    }

    /// <summary>The panel does not follow gold; it reads it again at each redraw.</summary>
    public void UpdateMaterialsWithButton()
    {
        var forces = ForceLookups.Forces;
        int level = forces.GetForceLevel(forceType);
        var up = ForceLookups.RecipeOf(forceType);
        // Starts true and is cleared by any slot still waiting for an item. Without a recipe it
        // stays true, which is why the button also tests the recipe.
        bool allCollected = true;
        var registered = forces.GetPromotionMaterials(forceType);
        for (int slot = 0; slot < promotionMaterials.Count; slot++)
        {
            var widget = promotionMaterials[slot];
            widget.SetActive(true);
            widget.ClearSlot();
            // A missing recipe or a slot beyond its materials gives an empty list, so the widget
            // is hidden and does not hold up the promotion: a recipe of 3 leaves a fourth widget
            // out.
            var list = up?.Materials.ElementAtOrDefault(slot) ?? [];
            if (list.Count == 0)
            {
                widget.SetActive(false);
                continue;
            }

            int required = up!.RequiredEnchantGrade[slot];
            // Zero means that nothing is registered in this slot yet.
            if (registered[slot] != 0)
            {
                widget.SetCollectedSlot(slot, registered[slot], list, required);
            }
            else
            {
                widget.SetSlot(slot, list, required);
                allCollected = false;
            }
        }

        int cost = up?.Cost ?? 0;
        costText.Text = string.Format(CultureInfo.InvariantCulture, "{0:N0}", cost);
        costText.Color = ForceLookups.Gold < cost ? Palette.PureRed : Color.White;
        // Needs a recipe, a level below the maximum, each listed material registered and enough
        // gold; gold equal to the cost will do.
        promotionButton.Interactable =
            up is not null && level < ForceLookups.MaxLevel(forceType) && allCollected && ForceLookups.Gold >= cost;
    }

    public void OnTouchPromotion() => ForceLookups.Confirm("Force_Up_Info", () => Net.cs_force_levelup_req(forceType));

    public void OnCompletedPromotion(int effectID)
    {
        promotionExp.SetCompletePromotionExp(forceType);
        promotionResult.SetCompletePromotionResult(effectID);
        // Keeps a second request from being sent from the result view; the next
        // UpdateMaterialsWithButton decides the button anew.
        promotionButton.Interactable = false;
        closePanelButton.Interactable = true;
    }

    public void OpenCollectPopup(BusMessage.SelectedForcePromotionMaterial data)
    {
        selectedMaterialData = data;
        promotionCollectPopup.Open(data.ItemIndex, data.EnchantLevel, data.MaterialSlot, data.IsCollected);
    }

    public void OpenReplacementPopup()
    {
        // A replacement message that comes before any slot was tapped has nothing to refer to and
        // is dropped.
        if (selectedMaterialData is not { } data)
            return;

        replacementPopup.Open(forceType, data.ItemIndex, data.MaterialSlot, data.EnchantLevel);
    }

    /// <summary>
    /// The kind comes from the message, not from the panel's field. Nothing is marked as registered
    /// here; the slots change only at a later redraw.
    /// </summary>
    public void OnAddPromotionMaterial(BusMessage.AddForcePromotionMaterial data) =>
        Net.cs_force_levelup_material_add_req(data.ForceType, data.Slot, data.ItemUID);

    public void InitializeMaterialSlots() => promotionMaterials.ForEach(slot => slot.Initialize());
}
