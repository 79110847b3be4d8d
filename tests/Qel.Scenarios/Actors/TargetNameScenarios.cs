namespace Qel.Scenarios;

/// <summary>Which monsters show their names in a fight: only the fought one and the picked one.</summary>
public sealed class TargetNameScenarios
{
    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    /// <summary>
    /// The hero fights a boar among others, and Tab picks another: the fought boar keeps its name with red arrows and
    /// the hero goes on fighting it, the picked one shows its name with cyan arrows, and the rest of the boars show
    /// none. Each name hangs over its own boar's head, so that the two are told apart by their colours.
    /// </summary>
    [Fact]
    public void Tab_in_a_fight_names_the_fought_boar_in_red_and_the_picked_one_in_cyan() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Hero);
            game.GoToTheBoars();
            game.Command($"/spawn {Game.Boar} 4");
            game.Wait(2);
            game.Press(Key.Space);
            game.Until(() => Me.AttackTargetObject is CActorMonster);
            var fought = (CActorMonster)Me.AttackTargetObject!;
            var foughtInTheZone = (Monster)game.Player.Avatar.Zone!.Find(fought.m_nID)!;
            game.Until(() => foughtInTheZone.Hp < foughtInTheZone.MaxHp, what: "the hero's first blow");

            game.Press(Key.Tab);
            game.Until(() => Me.GetSelectedObject() is CActorMonster picked && picked != fought);
            var picked = (CActorMonster)Me.GetSelectedObject()!;
            for (int frame = 0; frame < 30; frame++)
            {
                game.FramesDrawn(1);
                Assert.Same(fought, Me.AttackTargetObject);
                foreach (var boar in game.All<CActorMonster>())
                    AssertNamed(
                        boar,
                        boar == fought ? "red"
                            : boar == picked ? "cyan"
                            : null
                    );
            }
            game.Shot("tab-in-a-fight", settleSeconds: 0);
        });

    /// <summary>The boar's name shows with arrows of that colour over its head, or no name shows for it.</summary>
    private static void AssertNamed(CActorMonster boar, string? arrows)
    {
        if (boar.HudUnitManager is not { Active: true } plate)
            return;

        string text = plate.GetLabelText();
        if (arrows is null)
        {
            Assert.True(text == "", $"A boar neither fought nor picked shows \"{text}\".");
            return;
        }

        Assert.StartsWith($"<color={arrows}>▶ </color>", text);
        if (plate.CrowdAlpha == 0)
            return;

        Rect letters = Game.LettersOf(plate.m_Text);
        float feet = Camera.Main!.WorldToScreen(boar.Transform.Position).X;
        Assert.True(
            letters.X <= feet && feet <= letters.Right,
            $"\"{text}\" at {letters} hangs aside of its boar at {feet:0}."
        );
    }
}
