using static Qel.CHudUnitManager.EHUD_TYPE;

namespace Qel.Scenarios;

public sealed class PetSpeechScenarios
{
    private const uint EmberFox = 102;

    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    /// <summary>
    /// The hero's fox speaks from a step or two before him, as the camera sees them, and from behind him: wherever it
    /// stands, its line is never drawn over his figure, in a small and a wide window; from far enough behind him it is
    /// shown, above him.
    /// </summary>
    [Fact]
    public void A_pets_line_is_never_drawn_over_the_heros_figure() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            CNetHandler.s_Instance.cs_pet_summon_req(EmberFox);
            game.Until(() => Me.GetPet()?.GetResource() is not null, 30, what: "the hero's fox");
            var pet = Me.GetPet()!;
            var camera = CMainCamera.s_Instance.GetCamera();
            Vector3 away = Vector3.Normalize((Me.Transform.Position - camera.Transform.Position).Flat);
            pet.HudUnitManager!.SetSpeechBubbleText("I smell a rabbit. A big one.", Color.Black, 0);

            foreach (float behind in new[] { -2f, -1.2f, 1.2f, 3f })
            {
                pet.SetPosition(Me.Transform.Position + (away * behind));
                foreach (var size in new Vector2[] { new(1024, 768), new(1920, 1080) })
                {
                    game.AtWindowSize(size, () =>
                    {
                        game.Wait(0.5f);
                        var bubble = pet.HudUnitManager!.FindUnit<CSpeechBubble>(HT_SPEECHBUBBLE)!;
                        var line = bubble.m_LayoutGroup.Rect.ScreenRect;
                        var hero = DrawnActors.BodyBox(camera, Me)!.Value;
                        bool isDrawn = bubble.IsDrawnAt(line.Center);
                        string where = $"{behind} m behind him at {size}";
                        Assert.False(isDrawn && line.Overlaps(hero), $"The fox's line lies on the hero, {where}.");
                        if (behind > 2)
                            Assert.True(isDrawn, $"The fox's line is hidden, {where}.");
                    });
                }
                game.Shot($"pet-line-{behind}-behind-the-hero");
            }
        });
}
