using static Qel.CHudUnitManager.EHUD_TYPE;

namespace Qel.Tests;

public sealed class PlateTests : WidgetTest
{
    [Fact]
    public void A_damage_word_goes_with_a_plate_that_leaves_the_view_and_never_rises_again()
    {
        _ = CResManager.s_Instance;
        var plate = CHudUnitManager.CreateHudUnitManager(Root.Transform, CHudUnitManager.c_strHudUnitResPath)!;
        plate.Node.SetActive(true);
        var word = plate.FactoryUnitResouce<CHudDamage>(HT_NONE, CHudDamage.c_strPath, CHudUnit.EEdge.FadeAway)!;
        word.SetDamage(120, EDamageType.DT_GOOD, true, false);
        Step();
        Assert.True(word.m_Good.IsActiveInScene);

        // An object on the edge of the view: its plate goes and comes back every few frames.
        for (int i = 0; i < 20; i++)
        {
            plate.Node.SetActive(false);
            Step();
            plate.Node.SetActive(true);
            Step(5);
        }

        Assert.Empty(plate.Node.FindAllBelow<CHudDamage>());
    }
}
