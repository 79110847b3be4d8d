/*
 * Writes one coloured line for each choice of the transfer, the amount first and the five
 * yes-or-no choices below it, so the label array needs six places.
 */
namespace Qel;

/// <summary>Sums up the choices: in red what the giver loses, in blue what it keeps.</summary>
public sealed class CUIExperienceMoveInfoListPopup : Component
{
    private static readonly Color Kept = Color.FromHex("#2D98FF");

    public Label[] m_Text_InfoSlot = [];

    public void SetData(int type, int soulImprint, int rune, int achieve, int stoneEngrave, int forceOpen)
    {
        const int firstTextGroup = 4;
        foreach (Label line in m_Text_InfoSlot)
            line.Text = "";

        Show(0, type != 0 ? "SubTitle5" : "SubTitle4", isKept: type == 1);
        int[] choices = [soulImprint, rune, achieve, stoneEngrave, forceOpen];
        foreach (var (place, choice) in choices.Index())
            Show(place + 1, $"{firstTextGroup + place}_{(choice != 0 ? "01" : "02")}", isKept: choice == 0);
    }

    private void Show(int line, string keyEnding, bool isKept)
    {
        m_Text_InfoSlot[line].Text = CLocalization.GetValue($"Text_Store_ExpTransfer_{keyEnding}");
        m_Text_InfoSlot[line].Color = isKept ? Kept : Palette.PureRed;
    }
}
