/*
 * Shows one side of the last round and animates its kill and damage bars. SetData reads the stored
 * result, writes the texts, sets each bar to 0 with a target, then signals the kill bar to start
 * at once and the damage bar after a delay. The start subjects put a bar into _filling, FillBars
 * moves the bars in that set each frame, and the end subjects take a bar out when it reaches its
 * target. OnCreate makes these subscriptions, so it must have run before SetData for the bars to
 * move.
 */
using System.Collections;
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// One side of the round just fought: won or lost, its guild, and two bars that fill, a step each frame, up to the
/// side's share of kills and of damage against the other side.
/// </summary>
public sealed class CUIMonarchWarBattleResultTeamInfo : Component
{
    private const string BackdropPath = "UITexture/Loading/UI_Textures_BG_Domain01";
    private const float FillStep = 0.02f;
    private const float KillDelay = 2;
    private const float DamageDelay = 3;

    public SceneObject m_Group_Win;
    public SceneObject m_Group_Lose;
    public Image m_Texture_BG_Win;
    public Image m_Texture_BG_Lose;
    public Image m_Image_GuildIcon;
    public Label m_Text_GuildName;
    public Slider m_Slider_Kill;
    public Label m_Text_Kill;
    public Slider m_Slider_Damage;
    public Label m_Text_Damage;

    public readonly Subject<Slider> spStartSubject_Kill = new();
    public readonly Subject<Slider> spEndSubject_Kill = new();
    public readonly Subject<Slider> spStartSubject_Damage = new();
    public readonly Subject<Slider> spEndSubject_Damage = new();

    /// <summary>
    /// The share, from 0 to 1, at which each bar stops. Aim writes it and FillBars reads it; a bar
    /// without an entry counts as 0.
    /// </summary>
    private readonly Dictionary<Slider, float> _targets = [];
    private readonly HashSet<Slider> _filling = [];

    protected override void OnCreate()
    {
        spStartSubject_Kill.Merge(spStartSubject_Damage).Subscribe(bar => _filling.Add(bar)).EndWith(this);
        spEndSubject_Kill.Merge(spEndSubject_Damage).Subscribe(bar => _filling.Remove(bar)).EndWith(this);
        this.EachFrame().Subscribe(_ => FillBars());
    }

    public void SetData(bool teamRed)
    {
        var result = Data.MonarchWar.m_stMonarchWar_Result;
        var own = teamRed ? result.m_TeamInfo_Red : result.m_TeamInfo_Blue;
        var other = teamRed ? result.m_TeamInfo_Blue : result.m_TeamInfo_Red;
        // A missing side is shown as lost, since there is no guild to compare with the winner.
        bool hasWon = own is not null && result.m_nWinGuildUID == own.m_nGuildID;

        var backdrop = CAssetManager.GetAsset<Sprite>(BackdropPath, true);
        (hasWon ? m_Texture_BG_Win : m_Texture_BG_Lose).Sprite = backdrop;
        m_Group_Win.SetActive(hasWon);
        m_Group_Lose.SetActive(!hasWon);
        ShowGuild(own);

        // Stops bars still moving from an earlier call before they get new targets.
        _filling.Clear();
        uint damage = DamageOf(own);
        int kills = own?.m_nKillCount ?? 0;
        m_Text_Damage.Text = StringHelper.GroupSeparator(damage);
        m_Text_Kill.Text = kills.ToString();
        Aim(m_Slider_Damage, DamageShare(damage, DamageOf(other)));
        Aim(m_Slider_Kill, KillShare(kills, other?.m_nKillCount ?? 0));
        // Only the kill bar starts now; the damage bar waits DamageDelay, 3 seconds, in the
        // routine below.
        spStartSubject_Kill.OnNext(m_Slider_Kill);
        Run(StartSubject_Damage());
    }

    /// <summary>Starts the damage bar after the kill bar has had its moment.</summary>
    public IEnumerator StartSubject_Damage()
    {
        yield return Wait.Seconds(DamageDelay);
        spStartSubject_Damage.OnNext(m_Slider_Damage);
    }

    public IEnumerator StartSubject_Kill()
    {
        yield return Wait.Seconds(KillDelay);
        spStartSubject_Kill.OnNext(m_Slider_Kill);
    }

    /// <summary>Damage done, and the points of coming and going in the battle, which count as damage here.</summary>
    public static uint DamageOf(CNetData.stMonarchWarTeamInfo? side) =>
        side is null ? 0 : unchecked(side.m_nDamagePoint + (uint)side.m_nInOutPoint);

    /// <summary>
    /// The side with more damage, or an equal amount, gets a full bar and the other its fraction:
    /// 300 against 400 gives 0.75, and 400 against 300 gives 1. Returning early on 0 also keeps 0
    /// against 0 from being divided.
    /// </summary>
    public static float DamageShare(uint own, uint other)
    {
        if (own == 0)
            return 0;
        return own > other ? 1 : (float)own / other;
    }

    /// <summary>
    /// Same idea for kills: 3 against 4 gives 0.75, 5 against 0 gives 1, and 0 against 0 gives 0
    /// without a division.
    /// </summary>
    public static float KillShare(int own, int other)
    {
        if (own > other)
            return 1;
        return own < 1 ? 0 : (float)own / other;
    }

    private void ShowGuild(CNetData.stMonarchWarTeamInfo? side)
    {
        short mark = side?.m_Mark ?? 0;
        m_Image_GuildIcon.SetActive(mark >= 1);
        if (mark >= 1)
            m_Image_GuildIcon.Sprite = CSpriteAtlas.GetGuildMarkSprite(mark);
        m_Text_GuildName.Text =
            side is null || side.m_Name == "" ? "" : MonarchNames.GuildAndWorld(side.m_Name, side.m_nWorldID);
    }

    /// <summary>
    /// Emptying the bar first makes it grow from zero each time, even when it was full before.
    /// </summary>
    private void Aim(Slider bar, float target)
    {
        bar.Value = 0;
        _targets[bar] = target;
    }

    private void FillBars()
    {
        // Loops over a copy, because the end signal below removes the bar from _filling during the
        // loop.
        foreach (var bar in _filling.ToList())
        {
            float target = _targets.GetValueOrDefault(bar);
            if (target <= 0)
                continue;

            // The step is per frame, not per second, so the speed follows the frame rate. Capped
            // at the target, a share of 0.75 takes about 38 frames and a full bar about 50.
            bar.Value = Math.Min(bar.Value + FillStep, target);
            if (bar.Value >= target)
                (bar == m_Slider_Kill ? spEndSubject_Kill : spEndSubject_Damage).OnNext(bar);
        }
    }
}
