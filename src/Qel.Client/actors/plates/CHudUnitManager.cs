using static Qel.CHudUnit;
using static Qel.CHudUnitManager.EHUD_TYPE;

namespace Qel;

/// <summary>An object's name plate: its name, and the units around it, of which it keeps one of each type.</summary>
public sealed partial class CHudUnitManager : CUILabel
{
    public const string c_strHudUnitResPath = "UI/HudUnitManager";
    private const float MinRectWidth = 60;
    private const float BackImageMargin = 60;

    public SceneObject? m_BackImage;
    public Image? m_NormalBackImage;
    public Image? m_EnemyBackImage;
    public UiRect m_trTopIconAttach;
    public UiRect m_trTopLabelAttach;

    /// <summary>The marks that stand beside the name and its title, outside their box.</summary>
    private static readonly EHUD_TYPE[] MarksBeside = [HT_GUILD, HT_ALERTFRIEND, HT_MACRO_GUILD, HT_MACRO_ALERTFRIEND];

    /// <summary>The box around the name and the title, against which the units are placed.</summary>
    public Rect m_rectOffset;

    [Transient]
    private readonly Dictionary<EHUD_TYPE, CHudUnit> m_dicHudUnit = [];
    private bool m_blHide;
    private string m_strResPath = c_strHudUnitResPath;

    /// <summary>The icon row shows its units in this order.</summary>
    public enum EHUD_TYPE
    {
        HT_NONE,
        HT_SPEECHBUBBLE,
        HT_LABEL,
        HT_BAR,
        HT_GUILD,
        HT_TITLE,
        HT_QUEST_BUTTON,
        HT_PICKUP_BUTTON,
        HT_INTERACTION_BUTTON,
        HT_NPC_SHOP_BUTTON,
        HT_NPC_TALK_BUTTON,
        HT_QUEST_MARK,
        HT_TEAM_MARK,
        HT_PARTY_TARGET_MARK,
        HT_CHATEMOTICON,
        HT_ALERTFRIEND,
        HT_WANTED,
        HT_BOSS_MARK,
        HT_DOMAIN_GUILD_TARGET_MARK,
        HT_DOMAIN_TEAM_MARK,
        HT_LORDOFCASTLE_MARK,
        HT_LORDOFDOMINION_MARK,
        HT_FILED_LOADCASTLE_MARK,
        HT_MACRO_ALERTFRIEND,
        HT_MACRO_GUILD,
        HT_OCCUPY_TEAM_MARK,
        HT_WANTED_OCCUPY,
        HT_MONARCH_TEAM_MARK,
        HT_WORLDBOSS_RANK_MARK,
    }

    public bool BackImageEnabled
    {
        set
        {
            m_BackImage?.SetActive(value);
            m_BackImage?.Rect.Width = m_rectOffset.Width + BackImageMargin;
        }
    }

    public static CHudUnitManager? CreateHudUnitManager(Transform parent, string strResPath)
    {
        var plate = TakeFromPool<CHudUnitManager>(parent, strResPath);
        plate?.m_strResPath = strResPath;
        plate?.Active = false;
        return plate;
    }

    public override void Init(
        CObjectBase _target,
        float _fHeightOffset,
        string _strText,
        string _strJobName,
        TextAlignment _anchor,
        bool _blCheckViewport,
        EObjectBaseType _eObjectBaseType
    )
    {
        // A title that is kept would lose its share of the rectangle.
        Remove(HT_TITLE);
        base.Init(_target, _fHeightOffset, _strText, _strJobName, _anchor, _blCheckViewport, _eObjectBaseType);
        SetRectWidthText(null);
        SetRectHeight(m_Text.Rect.FixedHeight ?? m_Text.PreferredHeight);
        if (!string.IsNullOrEmpty(_strJobName))
            SetRectOffsetHeight(m_Text.PreferredHeight);
        SetNormalBackImage(true);
        OnTextChanged();
    }

    /// <summary>The kept unit of a type, or else a new one. A hidden plate gives none.</summary>
    public T? FactoryUnitResouce<T>(EHUD_TYPE type, string strResPath, EEdge eEdge)
        where T : CHudUnit
    {
        if (m_blHide)
            return null;
        if (m_dicHudUnit.TryGetValue(type, out var kept))
            return kept as T;
        if (UiPool.Take<T>(strResPath) is not { } unit)
            return null;

        unit.m_eHudType = type;
        unit.SetManager(this);
        if (type != HT_NONE)
            m_dicHudUnit[type] = unit;
        unit.AttachResource(AttachPoint(eEdge), eEdge, m_rectOffset);
        return unit;
    }

    public T? FindUnit<T>(EHUD_TYPE type)
        where T : CHudUnit => m_dicHudUnit.GetValueOrDefault(type) as T;

    public void Remove(EHUD_TYPE type)
    {
        if (m_dicHudUnit.Remove(type, out var unit))
            unit.IfAlive?.RestoreResource();
    }

    /// <summary>Releases every unit, also the damage words, which are not kept by type.</summary>
    public void RemoveAll()
    {
        m_dicHudUnit.Clear();
        foreach (var unit in Node.FindAllBelow<CHudUnit>(includeInactive: true))
            unit.RestoreResource();
    }

    public override void RestoreResource()
    {
        RemoveAll();
        ResetData();
        m_blHide = false;
        UiPool.Return(Node, m_strResPath);
    }

    public bool IsHide() => m_blHide;

    /// <summary>Hides all units but the local player's own bar.</summary>
    public void SetHide(bool blHide)
    {
        if (m_blHide == blHide)
            return;

        m_blHide = blHide;

        // Hiding ends their timers, so they would never go.
        if (blHide)
            RemoveTimeUnit();
        foreach (var (type, unit) in m_dicHudUnit)
        {
            if (type != HT_BAR || m_eObjectBaseType != EObjectBaseType.OT_MY_EXCEPTION)
                unit.ACTIVE = !blHide;
        }
    }

    public void TeamBattleHudUnitVisible(bool blActive)
    {
        FindUnit<CHudUnit>(HT_GUILD)?.ACTIVE = blActive;
        ShowPersonalUnits(blActive);
    }

    public void MonarchWarHudUnitVisible(bool blActive) => ShowPersonalUnits(blActive);

    public void WorldBossHudUnitVisible(bool blActive) => ShowPersonalUnits(blActive);

    public void SetRectWidth(float fWidth)
    {
        ForgetAreas();
        m_rectOffset.Width = MathF.Max(fWidth, MinRectWidth);
        m_rectOffset.X = -m_rectOffset.Width / 2;
        FindUnit<CHudGuild>(HT_GUILD)?.SetPosition(m_rectOffset.Left);
    }

    public void SetRectHeight(float fHeight)
    {
        ForgetAreas();
        m_rectOffset.Y = -fHeight / 2;
        m_rectOffset.Height = fHeight;
        PlaceIconRow();
    }

    /// <summary>Makes the rectangle as wide as the name, or as another text if that is wider.</summary>
    public void SetRectWidthText(Label? text) =>
        SetRectWidth(MathF.Max(m_Text.PreferredWidth, text?.PreferredWidth ?? 0));

    public void SetRectOffsetHeight(float fOffset)
    {
        ForgetAreas();
        m_rectOffset.Height += fOffset;
        PlaceIconRow();
    }

    public void SetNormalBackImage(bool blEnable) => ShowBackImage(m_NormalBackImage, m_EnemyBackImage, blEnable);

    public void SetEnemyBackImage(bool blEnable) => ShowBackImage(m_EnemyBackImage, m_NormalBackImage, blEnable);

    /// <summary>Only a selected or targeted name lies on the strip, so that a crowd stays light.</summary>
    protected override void OnTextChanged()
    {
        SetRectWidthText(FindUnit<CHudLabel>(HT_TITLE)?.m_Text);
        PlaceIconRow();
        bool isTarget = m_Text.Text != "" && m_Text.Text == m_strTargetText;
        bool isSelected = m_Text.Text != "" && m_Text.Text == m_strSelectText;
        BackImageEnabled = isTarget || isSelected;
        SetEnemyBackImage(isTarget);
        SetNormalBackImage(!isTarget);
    }

    /// <summary>
    /// The box around the name and its title, the icons over them when it shows any, the bars under them, so that a
    /// name in front does not hide the health of the player's own plate, and the strip behind a picked name, whose ends
    /// reach past its letters, so that a drop's name beside it keeps clear of them. The icons count where they are
    /// drawn: a single crown over a long title leaves the room beside it free. The marks beside the name count on their
    /// own (<see cref="MarksArea"/>).
    /// </summary>
    protected internal override Rect CrowdArea()
    {
        if (m_Text.Text == "")
            return IconsArea();

        Rect area = NameBox();
        if (m_BackImage is { IsActiveInScene: true } strip)
            area = Joined(area, LocalBox(strip.Rect));
        if (LocalIconsBox(onlyButtons: false) is { IsEmpty: false } icons)
            area = Joined(area, icons);
        if (HudBar is { Node.IsActiveInScene: true } bar)
            area = Joined(area, LocalBarsBox(bar));
        return new Rect(area.Min + DrawnPoint, area.Size);
    }

    /// <summary>
    /// The marks beside the name, the hostile guild's at its left end and the warning beside a player on the alert list
    /// at its right, each in its own box, so that a warning beside the target's name does not lie on the player's own.
    /// The warning is raised to the top of the name's box, level with the icons over it: a box round the name and the
    /// marks would reach that high over the whole name, where a name behind is read.
    /// </summary>
    protected internal override SideMarks MarksArea()
    {
        Rect left = default;
        Rect right = default;
        foreach (EHUD_TYPE type in MarksBeside)
        {
            if (
                FindUnit<CHudUnit>(type)?.Node.FindBelow<Image>()
                is not { Enabled: true, Node.IsActiveInScene: true } mark
            )
                continue;

            Rect box = LocalBox(mark.Rect);
            box = new Rect(box.Min + DrawnPoint, box.Size);
            if (box.Center.X < DrawnPoint.X)
                left = left.IsEmpty ? box : Joined(left, box);
            else
                right = right.IsEmpty ? box : Joined(right, box);
        }
        return new SideMarks(left, right);
    }

    /// <summary>
    /// A monster whose name is not shown may still show its icons, such as the mark of a quest's target. They take their
    /// place among the names, so that they step clear of a name in front rather than lie on its letters.
    /// </summary>
    protected internal override Rect IconsArea() => TopIconsShownBox(onlyButtons: false);

    private Rect TopIconsShownBox(bool onlyButtons)
    {
        Rect area = LocalIconsBox(onlyButtons);
        return area.IsEmpty ? default : new Rect(area.Min + DrawnPoint, area.Size);
    }

    /// <summary>Where the icons over the name are drawn, from the plate's own point; empty while none is shown.</summary>
    private Rect LocalIconsBox(bool onlyButtons)
    {
        Rect area = default;
        foreach (CHudUnit unit in m_dicHudUnit.Values)
        {
            if (unit.Edge != EEdge.Top_Icon || (onlyButtons && unit is not CHudButton))
                continue;
            if (unit.Node.FindBelow<Image>() is not { Enabled: true, Node.IsActiveInScene: true } icon)
                continue;

            Rect box = LocalBox(icon.Rect);
            area = area.IsEmpty ? box : Joined(area, box);
        }
        return area;
    }

    /// <summary>The health and mana under the name, shown for the player and the party's members.</summary>
    protected internal override Rect BarsArea()
    {
        if (m_Text.Text == "" || HudBar is not { Node.IsActiveInScene: true } bar)
            return default;

        Rect box = LocalBarsBox(bar);
        return new Rect(box.Min + DrawnPoint, box.Size);
    }

    /// <summary>The bars with the party number that stands out to their left, "2P", which is read as a part of them.</summary>
    private Rect LocalBarsBox(CHudBar bar)
    {
        Rect box = LocalBox(bar.Node.Rect);
        Label number = bar.m_PlayerNum;
        if (number.Text == "" || !number.Node.IsActiveInScene)
            return box;
        return Joined(box, LocalBox(number.Rect));
    }

    /// <summary>The plate's buttons, such as the hand that picks up loot, which must be clicked where they are drawn.</summary>
    protected internal override Rect ButtonsArea() => TopIconsShownBox(onlyButtons: true);

    /// <summary>
    /// A hidden button stays in the icon row, so that the row and the name keep their places, but it is not drawn and
    /// takes no click.
    /// </summary>
    protected internal override void ShowButtons(bool isShown)
    {
        foreach (CHudUnit unit in m_dicHudUnit.Values)
        {
            if (unit is not CHudButton { Edge: EEdge.Top_Icon })
                continue;

            UiGroup group = unit.Node.Get<UiGroup>() ?? unit.Node.Add(new UiGroup());
            group.Alpha = isShown ? 1 : 0;
            group.Interactable = isShown;
            group.TakesPointer = isShown;
        }
    }

    /// <summary>The name and its title, as wide as the wider of them: the box is kept wider for short names.</summary>
    protected internal override Rect WordsArea()
    {
        if (m_Text.Text == "")
            return default;

        float width = MathF.Max(m_Text.PreferredWidth, FindUnit<CHudLabel>(HT_TITLE)?.m_Text?.PreferredWidth ?? 0);
        Rect box = NameBox();
        Vector2 point = DrawnPoint;
        return new Rect(point.X - (width / 2), box.Y + point.Y, width, box.Height);
    }

    /// <summary>
    /// The name's line and its title's, each as wide as its own text: the narrower leaves room at its ends, where a
    /// name beside it is read.
    /// </summary>
    protected internal override (Rect Name, Rect Title) LinesArea()
    {
        if (m_Text.Text == "")
            return default;
        if (m_Text.LineCount == 2)
            return (LineOfText(1), LineOfText(0));
        if (FindUnit<CHudLabel>(HT_TITLE)?.m_Text is not { Node.IsActiveInScene: true } title)
            return default;
        if (title.PlainText == "")
            return default;

        return (LineOnRoot(m_Text), LineOnRoot(title));
    }

    /// <summary>Each line of the name's own label where its letters are drawn, and the title's line when it shows one.</summary>
    protected internal override IEnumerable<Rect> LetterLines()
    {
        if (m_Text.Text == "")
            yield break;

        for (int row = 0; row < m_Text.LineCount; row++)
            yield return LineOfText(row);
        if (FindUnit<CHudLabel>(HT_TITLE)?.m_Text is { Node.IsActiveInScene: true, PlainText.Length: > 0 } title)
            yield return LineOnRoot(title);
    }

    private Rect LineOnRoot(Label line)
    {
        Rect box = LocalBox(line.Rect);
        float width = line.PreferredWidth;
        return new Rect(DrawnPoint.X - (width / 2), box.Y + DrawnPoint.Y, width, box.Height);
    }

    /// <summary>
    /// One line of the name's own label, which holds an NPC's job or a pet's owner over the name: the line lies where
    /// its letters are drawn, over or within the label's box.
    /// </summary>
    private Rect LineOfText(int row)
    {
        Rect box = LocalBox(m_Text.Rect);
        Rect line = m_Text.LineBounds(row);
        float bottom = box.Y + (line.Min.Y - m_Text.Rect.LocalRect.Min.Y);
        return new Rect(DrawnPoint.X - (line.Width / 2), bottom + DrawnPoint.Y, line.Width, line.Height);
    }

    /// <summary>
    /// The rectangle around the name and its title, which holds the name's own line at least: a drop shrinks the
    /// rectangle to lower its icon row onto the name.
    /// </summary>
    private Rect NameBox()
    {
        float line = m_Text.Rect.FixedHeight ?? m_Text.PreferredHeight;
        return m_rectOffset with { Height = MathF.Max(m_rectOffset.Height, line) };
    }

    private static Rect Joined(Rect a, Rect b)
    {
        Vector2 min = Vector2.Min(a.Min, b.Min);
        return new Rect(min, Vector2.Max(a.Min + a.Size, b.Min + b.Size) - min);
    }

    /// <summary>Where a part lies from the plate's own point, which the name's box is measured from.</summary>
    private Rect LocalBox(UiRect part)
    {
        float scale = Node.Rect.RootCanvas?.Scale ?? 1;
        Rect box = part.ScreenRect;
        Vector2 origin = Node.Rect.ScreenRect.Min;
        return new Rect((box.Min - origin) / scale, box.Size / scale);
    }

    private static void ShowBackImage(Image? shown, Image? other, bool isShown)
    {
        shown?.Enabled = isShown;
        if (isShown)
            other?.Enabled = false;
    }

    private Transform AttachPoint(EEdge edge) =>
        edge switch
        {
            EEdge.Top_Label => m_trTopLabelAttach,
            EEdge.Top_Icon => m_trTopIconAttach,
            _ => Transform,
        };

    /// <summary>
    /// The icon row stands over the name. While the name is hidden, as a monster's is until it is picked, the row comes
    /// down onto the point over the object, below the lift that keeps a name clear of the head, so that a boss's or a
    /// quest's mark sits just over the head and not over an empty line.
    /// </summary>
    private void PlaceIconRow()
    {
        float height = m_Text.Text == "" ? -Node.Rect.Shift.Y : m_rectOffset.Height;
        m_trTopIconAttach.Offset = new Vector2(0, height);
    }

    private void ShowPersonalUnits(bool isShown)
    {
        foreach (var type in (ReadOnlySpan<EHUD_TYPE>)[HT_TITLE, HT_ALERTFRIEND, HT_WANTED, HT_FILED_LOADCASTLE_MARK])
            FindUnit<CHudUnit>(type)?.ACTIVE = isShown;
        FindUnit<CHudLabel>(HT_TITLE)?.CountInPlate(isShown);
    }
}
