namespace Qel.Scenarios;

public sealed class TalkFacingScenarios
{
    /// <summary>Beyond this the hero is seen to stand with his side or his back to the one he talks to.</summary>
    private const float FacingAtMost = 20;

    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    /// <summary>
    /// A warrior who comes up to Hob or to Scout Edda, sent by the quest or by a click on them, or who stands by them
    /// with his back to them already, turns to face the speaker as the talk opens, as the speaker turns to him, where
    /// he kept his back or his side to them through the whole talk.
    /// </summary>
    [Theory]
    [InlineData(SampleQuests.TuskAndTurnip, SampleMaps.Field, false, "Hob", 8, false, "talk-facing-hob-followed")]
    [InlineData(SampleQuests.TuskAndTurnip, SampleMaps.Field, false, "Hob", 2, false, "talk-facing-hob-beside")]
    [InlineData(SampleQuests.TuskAndTurnip, SampleMaps.Field, false, "Hob", 8, true, "talk-facing-hob-clicked")]
    [InlineData(SampleQuests.TuskAndTurnip, SampleMaps.Field, false, "Hob", 2, true, "talk-facing-hob-clicked-beside")]
    [InlineData(SampleQuests.TheLastOutpost, SampleMaps.Frostpine, true, "Scout Edda", 8, false, "talk-facing-edda")]
    [InlineData(
        SampleQuests.TheLastOutpost,
        SampleMaps.Frostpine,
        true,
        "Scout Edda",
        2,
        false,
        "talk-facing-edda-beside"
    )]
    [InlineData(
        SampleQuests.TheLastOutpost,
        SampleMaps.Frostpine,
        true,
        "Scout Edda",
        8,
        true,
        "talk-facing-edda-clicked"
    )]
    public void The_hero_turns_to_face_the_speaker_as_the_talk_opens(
        uint quest,
        uint map,
        bool isTaken,
        string name,
        float before,
        bool isClicked,
        string shot
    ) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_WARRIOR);
            // Hob gives his quest in its first talk; Scout Edda's comes once the quest is taken.
            if (isTaken)
                game.TakeQuest(quest);
            else
                game.Command($"/quest {quest}");
            var speaker = BackTo(game, map, name, before);

            if (isClicked)
                ClickToTheTalk(game, speaker);
            else
                FollowToTheTalk(game);
            game.Wait(1.5f);
            game.Shot(shot);

            AssertFaces(speaker, name);
        });

    /// <summary>
    /// A talk that opens as the hero is still on his way, here across Hob's front as a blow's end hands the next step to
    /// the quest, stops him where he is and turns him to Hob, where the walk went on under the talk and its end left him
    /// facing along it.
    /// </summary>
    [Fact]
    public void The_hero_on_his_way_as_the_talk_opens_stops_and_faces_the_speaker() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_WARRIOR);
            game.Command($"/quest {SampleQuests.TuskAndTurnip}");
            var hob = BackTo(game, SampleMaps.Field, "Hob", 2);

            Vector3 toHob = (hob.Transform.Position - Me.Transform.Position).Flat.Normalized;
            Vector3 across = Vector3.Cross(Vector3.Up, toHob);
            Me.MoveTargetPosition(Me.Transform.Position + across * 3, 0, false);
            Assert.True(Me.IsTargetMoving, "The hero does not set off across Hob's front.");
            Me.ProcessAuto = CActorMyPlayer.EAutoType.AT_QUEST;
            Me.OnProcessAuto();
            Assert.True(CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), "Hob's talk does not open on the way.");
            Vector3 opened = Me.Transform.Position;
            game.Wait(1.5f);
            game.Shot("talk-facing-hob-on-the-way");

            Assert.True(Vector3.Distance(opened, Me.Transform.Position) < 0.5f, "The hero walks on under the talk.");
            AssertFaces(hob, "Hob");
        });

    /// <summary>
    /// Puts the hero some steps before the speaker, as the camera looks, with his back to him, and holds him there: the
    /// quest that he follows would walk him up at once.
    /// </summary>
    private static CObjectBase BackTo(Game game, uint map, string name, float before)
    {
        game.Command($"/warp {map}");
        game.UntilIn(map);
        game.Until(() => Named(game, name) is not null, 30);
        game.Wait(1);
        var speaker = Named(game, name)!;
        Vector3 at = speaker.Transform.Position;
        Vector3 away = (at - CMainCamera.s_Instance.GetCameraPos()).Flat.Normalized;
        Me.ProcessAuto = CActorMyPlayer.EAutoType.AT_NONE;
        game.Server.Use<Travel>().Teleport(game.Player, at - away * before);
        game.Wait(1);
        Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), $"{name}'s talk opened too soon.");
        Me.LookAtTarget(Me.Transform.Position - away);
        game.Wait(0.5f);
        return speaker;
    }

    private static void AssertFaces(CObjectBase speaker, string name)
    {
        Vector3 toSpeaker = (speaker.Transform.Position - Me.Transform.Position).Flat;
        float off = Vector3.Angle(Me.Transform.Forward.Flat, toSpeaker);
        Assert.True(off < FacingAtMost, $"The hero stands {off:F0} degrees off {name} in the talk.");
    }

    /// <summary>Lets the followed quest walk the hero on, as it did before he was held.</summary>
    private static void FollowToTheTalk(Game game)
    {
        Me.ProcessAuto = CActorMyPlayer.EAutoType.AT_QUEST;
        game.FollowToItsTalk();
    }

    private static void ClickToTheTalk(Game game, CObjectBase speaker)
    {
        game.ClickWorld(speaker.Transform.Position + Vector3.Up);
        game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), 30, what: "the talk");
    }

    private static CObjectBase? Named(Game game, string name) =>
        game.All<CObjectBase>().FirstOrDefault(figure => figure.GetName() == name);
}
