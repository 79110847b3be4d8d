namespace Qel.Scenarios;

public sealed class QuestDialogueScenarios
{
    private const int Mouse = 0;

    private static CUIManager Windows => CUIManager.s_Instance;

    /// <summary>
    /// A talk opens by itself as the hero reaches the speaker. A click or a Space begun in that moment was aimed at what
    /// lay there before: let go only once the moment has passed, it still leaves the first page unturned. The next
    /// click, begun on the talk, turns it.
    /// </summary>
    [Fact]
    public void A_click_or_a_key_begun_as_a_talk_opens_leaves_its_first_page() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Click(game.QuestRow(Story.FirstTownQuest));
            game.Until(() => Windows.IsVisible(UI_UID.QuestDialogue), 60);
            var dialogue = game.Find<CUIQuestDialogue>();
            var first = dialogue.m_TalkText.Text;
            var point = ((UiRect)dialogue.m_PageButton.Transform).ScreenRect.Center;

            InputFeed.PointerDown(Mouse, point);
            game.Wait(CUIQuestDialogue.OPEN_GUARD_TIME + 0.1f);
            InputFeed.PointerUp(Mouse, point);
            game.Frames(2);
            Assert.True(Windows.IsVisible(UI_UID.QuestDialogue), "The click held over the talk's opening closed it.");
            Assert.Equal(first, dialogue.m_TalkText.Text);

            InputFeed.KeyDown(Key.Space);
            game.Frames(1);
            InputFeed.KeyUp(Key.Space);
            game.Frames(2);
            Assert.Equal(first, dialogue.m_TalkText.Text);
            game.Shot("dialogue-first-page-kept");

            // The talk has one page, so the click that reads on ends it, and the offer follows.
            game.ClickAt(point);
            game.Until(() => !Windows.IsVisible(UI_UID.QuestDialogue));
            game.UntilShown("Accept");
        });

    /// <summary>
    /// A talk's close-up frames the speaker and the hero who walked up to him together, above the talk's panel and
    /// clear of the portrait that rises from it, at either window size; the hero's own name fades where it would lie
    /// on the speaker, whom the player watches as he reads.
    /// </summary>
    [Fact]
    public void A_talks_close_up_frames_the_speaker_and_the_hero_above_its_panel() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/quest 1000009");
            var faults = new List<string>();
            foreach (var (speaker, shot) in new[] { ("Orrin", "orrin"), ("King Aldric", "aldric") })
            {
                game.Until(() => Windows.IsVisible(UI_UID.QuestDialogue), 90);
                var dialogue = game.Find<CUIQuestDialogue>();
                game.Wait(1);
                faults.AddRange(FramingFaults(speaker, dialogue));
                game.Shot($"dialogue-close-up-{shot}");
                game.AtWindowSize(new Vector2(1920, 1080), () =>
                {
                    game.Wait(1);
                    faults.AddRange(FramingFaults($"{speaker} at 1920x1080", dialogue));
                    game.Shot($"dialogue-close-up-{shot}-1920x1080");
                });
                game.ReadDialogue();
                if (game.CanClick("Accept"))
                    game.Click("Accept");
            }
            Assert.Empty(faults);
        });

    private static List<string> FramingFaults(string talk, CUIQuestDialogue dialogue)
    {
        var me = CActorMyPlayer.s_Instance;
        var speaker = (CObjectBase)CMainCamera.s_Instance.HoldSpeaker!;
        float panelTop = dialogue.m_TalkPanel.Rect.ScreenRect.Top;
        Rect portrait = (dialogue.m_NpcImage.Node.IsActive ? dialogue.m_NpcImage.Node : dialogue.m_SpineNpc)
            .Rect
            .ScreenRect;
        Rect hero = OnScreen(me);
        Rect them = OnScreen(speaker);

        var faults = new List<string>();
        // A hero who gives way is drawn nowhere, and would stand clear of everything.
        if (me.OutOfSight)
            faults.Add($"{talk}: the hero is left out of the picture.");
        else if (hero.Y < panelTop)
            faults.Add($"{talk}: the hero {hero} stands under the panel, whose top is at {panelTop}.");
        if (them.Y < panelTop)
            faults.Add($"{talk}: the speaker {them} stands under the panel, whose top is at {panelTop}.");
        if (hero.Overlaps(portrait))
            faults.Add($"{talk}: the portrait {portrait} covers the hero {hero}.");

        var plate = me.HudUnitManager!;
        Rect name = Game.LettersOf(plate.m_Text);
        if (plate.Active && plate.CrowdAlpha > 0 && name.Overlaps(them))
            faults.Add($"{talk}: the hero's name {name} lies on the speaker {them}.");
        return faults;
    }

    /// <summary>
    /// Where a figure stands on the screen as it is posed now: round its drawn vertices. The boxes round its bones
    /// reach further, seen from the camera's slant, than any part of it does.
    /// </summary>
    private static Rect OnScreen(CObjectBase figure)
    {
        var camera = CMainCamera.s_Instance.GetCamera();
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (Vector2 point in PosedFigure.PointsInView(figure.Node, camera))
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }
        return new Rect(min * camera.PixelSize, (max - min) * camera.PixelSize);
    }
}
