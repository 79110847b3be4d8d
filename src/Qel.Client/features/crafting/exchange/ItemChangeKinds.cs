/*
 * Maps a kind code to its limit, its label and its line through the single table Kinds. CodeOf
 * turns an equipment slot into such a code, and the other methods look the code up. Each limit is
 * stored as a function over CGameTable.EventConfig, so it is read at the time of the call. LimitOf
 * answers an unknown code with 0, while LabelOf and LineOf throw, so callers should ask IsKind
 * when a code is in doubt.
 */
namespace Qel;

/// <summary>
/// The kinds that exchanges are counted by: an equipment slot, the pendant, relic and hallows renumbered, or runes.
/// Each has its limit, its label and the line that tells what is left of it.
/// </summary>
public static class ItemChangeKinds
{
    /// <summary>
    /// Has no entry in Kinds: IsKind gives false for it and LimitOf gives 0.
    /// </summary>
    public const int None = -1;
    /// <summary>
    /// Runes have no equipment slot for CodeOf to translate, so callers use this code directly.
    /// </summary>
    public const int Rune = 99;

    /// <summary>In the order that the list of all kinds names them.</summary>
    public static readonly int[] ShownOrder = [2, 3, 0, 1, 6, 7, 4, 5, 8, 11, 12, 13, 14, 9, 10, 20, 21, 22, Rune];

    /// <summary>
    /// Every code in ShownOrder has an entry here. A new kind has to be added to both, or walking
    /// the order would make LabelOf and LineOf throw.
    /// </summary>
    private static readonly Dictionary<
        int,
        (Func<CGameTable.CEventConfig, int> Limit, string Label, string Line)
    > Kinds = new()
    {
        [0] = (config => config.ItemChange_LimitCount_UPPER, "IES_UPPER", "Text_ChangeItemUI_1_10"),
        [1] = (config => config.ItemChange_LimitCount_LOWER, "IES_LOWER", "Text_ChangeItemUI_1_11"),
        [2] = (config => config.ItemChange_LimitCount_WEAPON, "IES_WEAPON", "Text_ChangeItemUI_1_08"),
        [3] = (config => config.ItemChange_LimitCount_HEAD, "IES_HEAD", "Text_ChangeItemUI_1_09"),
        [4] = (config => config.ItemChange_LimitCount_GLOVE, "IES_GLOVE", "Text_ChangeItemUI_1_14"),
        [5] = (config => config.ItemChange_LimitCount_FOOT, "IES_FOOT", "Text_ChangeItemUI_1_15"),
        [6] = (config => config.ItemChange_LimitCount_INNER, "IES_INNER", "Text_ChangeItemUI_1_12"),
        [7] = (config => config.ItemChange_LimitCount_BELT, "IES_BELT", "Text_ChangeItemUI_1_13"),
        [8] = (config => config.ItemChange_LimitCount_NECKLACE, "IES_NECKLACE", "Text_ChangeItemUI_1_16"),
        [9] = (config => config.ItemChange_LimitCount_RING_L, "IES_RING_L", "Text_ChangeItemUI_1_21"),
        [10] = (config => config.ItemChange_LimitCount_RING_R, "IES_RING_R", "Text_ChangeItemUI_1_22"),
        [11] = (config => config.ItemChange_LimitCount_EARRING_L, "IES_EARRING_L", "Text_ChangeItemUI_1_17"),
        [12] = (config => config.ItemChange_LimitCount_EARRING_R, "IES_EARRING_R", "Text_ChangeItemUI_1_18"),
        [13] = (config => config.ItemChange_LimitCount_BRACELET_L, "IES_BRACELET_L", "Text_ChangeItemUI_1_19"),
        [14] = (config => config.ItemChange_LimitCount_BRACELET_R, "IES_BRACELET_R", "Text_ChangeItemUI_1_20"),
        [20] = (config => config.ItemChange_LimitCount_SEAL, "IES_PENDANT", "Text_ChangeItemUI_1_23"),
        [21] = (config => config.ItemChange_LimitCount_RELIC, "IES_RELIC", "Text_ChangeItemUI_1_24"),
        [22] = (config => config.ItemChange_LimitCount_HOLYTHING, "IES_HALLOWS", "Text_ChangeItemUI_1_25"),
        [Rune] = (config => config.ItemChange_LimitCount_RUNE, "IT_RUNE", "Text_ChangeItemUI_1_26"),
    };

    /// <summary>
    /// Needed because CodeOf passes most slots through as their enum number, which is not checked
    /// against the table.
    /// </summary>
    public static bool IsKind(int code) => Kinds.ContainsKey(code);

    /// <summary>The code of an equipment slot.</summary>
    public static int CodeOf(EItemEquipSlot slot) =>
        slot switch
        {
            EItemEquipSlot.IES_PENDANT => 20,
            EItemEquipSlot.IES_RELIC => 21,
            EItemEquipSlot.IES_HALLOWS => 22,
            _ => (int)slot,
        };

    /// <summary>
    /// For the pendant slot, CodeOf gives 20, and this then reads ItemChange_LimitCount_SEAL from
    /// the event config.
    /// </summary>
    public static int LimitOf(int code) =>
        Kinds.TryGetValue(code, out var kind) ? kind.Limit(CGameTable.EventConfig) : 0;

    public static string LabelOf(int code) => CLocalization.GetValue(Kinds[code].Label);

    public static string LineOf(int code) => Kinds[code].Line;
}
