using static Qel.Scenarios.GearOfferScenarios;

namespace Qel.Scenarios;

/// <summary>
/// The rogue accepts the king's audience from Orrin and follows it with the Leather Gloves on offer, as a hand plays:
/// the king's talk opens by itself as the hero reaches him, over the HUD and the offer. A click on Equip from a second
/// before that moment to just after it, too soon to have seen the talk come, wears the gloves and leaves the talk at its
/// first page. A click once the talk can have been seen is the talk's: it turns the page, and the gloves wait.
/// </summary>
public sealed class GearOfferArrivalScenarios
{
    // A hand's click: the button comes up a tenth of a second after it went down.
    private const float ClickSeconds = 0.1f;

    // How far the moment of a click may fall from the one asked for: on the way the hero's pace is read from his last
    // step, and the last stretch of his path may bend.
    private const int FramesOff = 1;

    // Where the walk ends, the hero stands this long before the quest's play takes its next step, which opens the talk.
    private const float PauseAtTheStop = 0.2f;

    [Theory]
    [InlineData(1f, 1280, 720)]
    [InlineData(0.6f, 1280, 720)]
    [InlineData(0.3f, 1280, 720)]
    [InlineData(0.1f, 1280, 720)]
    [InlineData(0f, 1280, 720)]
    [InlineData(-0.1f, 1280, 720)]
    [InlineData(1f, 800, 600)]
    [InlineData(0.6f, 800, 600)]
    [InlineData(0.3f, 800, 600)]
    [InlineData(0.1f, 800, 600)]
    [InlineData(0f, 800, 600)]
    [InlineData(-0.1f, 800, 600)]
    public void Equip_clicked_as_the_hero_reaches_the_king_wears_the_gloves(
        float secondsBeforeTheTalk,
        int width,
        int height
    ) =>
        Game.Play(game =>
        {
            FollowToTheKingWithTheGlovesOffered(game, new Vector2(width, height));
            var talk = ClickEquipAsTheTalkOpens(game, secondsBeforeTheTalk);
            game.Until(() => IsWorn(game), 3, what: "the gloves worn");
            game.Wait(CUIQuestDialogue.OPEN_GUARD_TIME);
            game.Shot($"hud-offer-at-the-king-{secondsBeforeTheTalk:0.0}-{width}");
            Assert.True(CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), "The click closed the king's talk.");
            Assert.Equal(0, talk.Page);
        });

    /// <summary>
    /// A click on the talk once the player can have seen it come turns its page, in either window: the gloves wait
    /// under the talk, and are on offer again when it is over.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void Equip_clicked_once_the_kings_talk_can_be_seen_turns_its_page(int width, int height) =>
        Game.Play(game =>
        {
            FollowToTheKingWithTheGlovesOffered(game, new Vector2(width, height));
            float seen = CUIQuestDialogue.OPEN_GUARD_TIME + 2 * Game.FrameSeconds;
            var talk = ClickEquipAsTheTalkOpens(game, -seen);
            game.Wait(1);
            Assert.Equal(1, talk.Page);
            Assert.False(IsWorn(game), "The gloves were worn through the king's talk.");

            game.ReadDialogue();
            game.Until(() => Hud.Main?.ShownOffer is not null, 10, what: "the gloves shown again");
            Assert.Equal(SampleItems.LeatherGloves, Offered(game));
        });

    /// <summary>
    /// Enters as a new rogue in a window of this size, hears Orrin out and accepts the audience, which the hero then
    /// follows to the king; the gloves come on offer at once.
    /// </summary>
    internal static void FollowToTheKingWithTheGlovesOffered(Game game, Vector2 size)
    {
        game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ROGUE);
        Display.Size = size;
        game.Command($"/quest {SampleQuests.AnAudience}");
        game.ReadDialogue();
        game.Until(() => game.CanClick("Accept"), 60, what: "the audience offered");
        game.Click("Accept");
        game.Command($"/give {SampleItems.LeatherGloves}");
        game.Until(() => game.CanClick("Btn_EquipSuggestion"), what: "the gloves offered");
        Assert.Equal(SampleItems.LeatherGloves, Offered(game));
        Assert.Equal(SampleQuests.AnAudience, CQuestManager.s_Instance.QuestTargetQuestIndex);
        Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), "The king's talk came before the offer.");
    }

    /// <summary>
    /// Clicks where Equip stands so many seconds before the king's talk opens, or after it, counted in frames: the press
    /// comes in the frame that many before the one that opens the talk, whose pointers are read before it opens.
    /// Fails if the talk opened at another moment than the one foreseen. Returns the talk.
    /// </summary>
    private static CUIQuestDialogue ClickEquipAsTheTalkOpens(Game game, float secondsBefore)
    {
        var aim = EquipButton(game).Rect.ScreenRect.Center;
        int early = Maths.RoundToInt(secondsBefore / Game.FrameSeconds);
        int frame = 0;
        int? pressed = null;
        int? opened = null;
        var me = CActorMyPlayer.s_Instance;
        Vector3 lastPlace = me.Transform.Position;

        // Before the hero sets out, the quest play's next step starts his walk, not the talk: nothing foretells it yet.
        bool hasSetOut = false;
        while (pressed is null || frame < pressed + ClickFrames || opened is null)
        {
            Assert.True(frame < 30 / Game.FrameSeconds, "The hero never reached the king.");
            bool isTimeToPress = opened is null
                ? hasSetOut && FramesUntilTheTalk(me, lastPlace) - 1 <= early
                : frame + 1 - opened >= -early;
            if (pressed is null && isTimeToPress)
            {
                pressed = frame + 1;
                InputFeed.PointerDown(0, aim);
            }
            if (frame + 1 == pressed + ClickFrames)
                InputFeed.PointerUp(0, aim);

            lastPlace = me.Transform.Position;
            game.Frames(1);
            frame++;
            hasSetOut |= me.Transform.Position != lastPlace;
            if (opened is null && CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue))
                opened = frame;
        }

        int came = opened.Value - pressed.Value;
        Assert.True(
            Math.Abs(came - early) <= FramesOff,
            $"The press came {came} frames before the king's talk opened, not {early}."
        );
        return game.Find<CUIQuestDialogue>();
    }

    private static int StopPauseFrames => Maths.CeilingToInt(PauseAtTheStop / Game.FrameSeconds);

    private static int ClickFrames => Maths.RoundToInt(ClickSeconds / Game.FrameSeconds);

    /// <summary>
    /// How many frames from now the king's talk opens, counting the frame that opens it. On the way, the hero walks what
    /// is left to the place where he stops, at the pace of his last step; standing there, he waits for the next step of
    /// the quest's play, which opens the talk.
    /// </summary>
    private static int FramesUntilTheTalk(CActorMyPlayer me, Vector3 lastPlace)
    {
        var goal = CQuestManager.s_Instance.m_QuestTarget;
        int standing = Maths.CeilingToInt(Math.Max(me.m_sProcessAuto.NextTime, 0) / Game.FrameSeconds);
        float step = Vector3.Distance(me.Transform.Position, lastPlace);
        if (!me.IsTargetMoving || step <= 0)
            return standing;

        float left = Vector3.Distance(me.Transform.Position, goal.m_vMovePos) - goal.m_fStoppingDistance;
        int walking = Maths.CeilingToInt(left / step);
        return walking + StopPauseFrames;
    }

    internal static bool IsWorn(Game game) =>
        game.Player.Worn(GameDefine.EItemEquipSlot.IES_GLOVE)?.Index == SampleItems.LeatherGloves;
}
