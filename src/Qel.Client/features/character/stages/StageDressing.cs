/*
 * Builds or updates a preview figure from a character record or from plain hair and item numbers.
 * The record overload looks up the worn items and calls the other, which changes the parts of an
 * existing body or builds a new one and aims its head. Both ways end in Pose, which sets
 * animation, layer and scale.
 */
namespace Qel;

/// <summary>Dresses a figure on a preview stage as a character is dressed, standing and looking ahead.</summary>
public static class StageDressing
{
    private const string StandingClip = "Stand";
    private const string HeadBone = "Bip01 Head";

    /// <summary>The character's hairstyle, top, legs and weapon.</summary>
    public static void Dress(CActorPlayer? actor, CNetData.CPlayerGameData data)
    {
        Dress(
            actor,
            (EPlayerClass)data.m_bClass,
            data.m_bHair,
            Worn(EItemEquipSlot.IES_UPPER),
            Worn(EItemEquipSlot.IES_LOWER),
            Worn(EItemEquipSlot.IES_WEAPON)
        );

        // Goes from slot to item UID to item to its index. A slot beyond the list gives UID 0,
        // which GetPartSet never puts in a map, and a missing item gives 0.
        int Worn(EItemEquipSlot slot) =>
            (int)(
                data.EquipItem.GetValueOrDefault(data.EquipItemList.ElementAtOrDefault((int)slot))?.m_item_index ?? 0
            );
    }

    /// <summary>A hairstyle, a top, legs and a weapon. A figure without a body is built first.</summary>
    public static void Dress(CActorPlayer? figure, EPlayerClass ePlayerClass, int hair, int item1, int item2, int item3)
    {
        if (figure.IfAlive is not { } actor)
            return;

        // UpdatePlayerHP takes part indices, so the numbers are converted first, in the order
        // head, top, legs, weapon. InitPlayerUI gets the hair and item numbers unconverted.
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

        // A number that is no key of the item table, such as 0 for an empty slot when the table
        // lacks it, is passed on as it is.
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

        look.SetHeadLookController(model.Transform, HeadBone);
        look.AddApplyAnimation(StandingClip);
    }

    private static void Pose(CActorPlayer actor)
    {
        if (actor.m_Resource.IfAlive is not { } model)
            return;

        actor.SelectAnimation(StandingClip, immediately: true, loop: true);
        // Repeated on each dressing, because PreviewStage sets the layer only for renderers
        // present at its creation. Append adds the model itself to its children.
        foreach (SceneObject part in model.Children.Append(model))
            part.Layer = Layers.Of(PreviewStage.LayerName);

        // Matches the size of the player's own figure in the world; without one, the model keeps
        // its scale.
        if (CActorMyPlayer.HasInstance && CActorMyPlayer.s_Instance.m_Resource.IfAlive is { } inWorld)
            model.Transform.LocalScale = inWorld.Transform.LocalScale;
    }
}
