namespace Qel.Scenarios;

public sealed class BuffScenarios
{
    private const uint WarCry = 101;
    private const uint Poison = 202;

    [Fact]
    public void A_debuff_counts_down_among_the_debuffs_and_goes() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var strip = Hud.Main!.UIBuffIconList!;
            game.Command($"/buff {WarCry}");
            game.Command($"/buff {Poison}");
            var icon = game.Find<CUIBuffIcon>(each => each.m_buffData?.Index == Poison, strip.m_trDebuff);
            game.Until(() => icon.m_txtRemainTime.Text == "3", 30);
            game.Shot("buff-rows");

            game.Until(() => game.All<CUIBuffIcon>(strip.m_trDebuff).Count == 0);
            Assert.Contains(game.All<CUIBuffIcon>(strip.m_trBuff), each => each.m_buffData?.Index == WarCry);
        });
}
