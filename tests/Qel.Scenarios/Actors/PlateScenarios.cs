using static Qel.CHudUnitManager.EHUD_TYPE;

namespace Qel.Scenarios;

/// <summary>What hangs over the world, read frame by frame: names, marks and lines of speech.</summary>
public sealed class PlateScenarios
{
    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    /// <summary>
    /// The player speaks with a friend standing just behind: from its very first frame, the line hides her name where
    /// it lies on its letters, and never shows the name cut.
    /// </summary>
    [Fact]
    public void A_new_line_of_speech_never_shows_a_name_behind_it_cut() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var nyx = game.Server.Roster.Find("Nyx")!;
            nyx.Avatar.BusyUntil = double.MaxValue;
            Vector3 away = Vector3.Normalize(Camera.Main!.Transform.Forward with { Y = 0 });
            var chat = game.Server.Use<Chat>();
            int hidden = 0;
            foreach (float behind in new[] { 1.5f, 2, 2.5f })
            {
                game.Server.Use<Travel>().Teleport(nyx, game.Player.Avatar.Position + (away * behind));
                game.Wait(1.5f);
                var her = game.Find<CActorPlayer>(player => player.GetName() == "Nyx").HudUnitManager!;
                chat.Say(game.Player, ChatChannel.Nearby, "Hello everyone");
                int framesShown = 0;
                for (int frame = 0; frame < 300 && framesShown < 10; frame++)
                {
                    game.FramesDrawn(1);
                    if (Me.HudUnitManager!.FindUnit<CSpeechBubble>(HT_SPEECHBUBBLE) is not { } bubble)
                        continue;

                    framesShown++;
                    Rect line = bubble.m_LayoutGroup.Rect.ScreenRect;
                    Rect letters = Game.LettersOf(her.m_Text);
                    Assert.False(
                        her.CrowdAlpha > 0 && line.Overlaps(letters),
                        $"{behind} m behind, frame {framesShown}: the line at {line} cuts \"Nyx\" at {letters}."
                    );
                    if (line.Overlaps(letters))
                        hidden++;
                }
                game.Shot($"speech-over-a-name-{behind}");
                game.Until(() => Me.HudUnitManager!.FindUnit<CSpeechBubble>(HT_SPEECHBUBBLE) is null, seconds: 10);
            }
            Assert.True(hidden > 0, "The line never reached her name.");
        });
}
