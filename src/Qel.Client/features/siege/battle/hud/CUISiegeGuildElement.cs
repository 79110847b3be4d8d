/*
 * Shows one guard tower from the names, places and hit points that CUISiegeGuildList forwards.
 * IsMyTower must be set before SetHP, which reads it to decide whether the health text appears.
 */
namespace Qel;

/// <summary>One team's guard tower: its flag, name and, for the player's own team, its health.</summary>
public sealed class CUISiegeGuildElement : Component
{
    /// <summary>
    /// Compared with a squared distance, so it stands for about 0.00001 units.
    /// </summary>
    private const float SamePlace = 9.9999994e-11f;
    private static readonly Color Fallen = new(0.5f, 0.5f, 0.5f, 1);

    public Image m_imgFlag;
    public Image m_imgFlag_Fail;
    public Label m_txtName;
    public Toggle m_tglTower;
    public Label m_txtHpRatio;
    public SceneObject m_imgDestroyMark;
    public Vector3 m_vPosition;

    private IDisposable? m_toggleSubscription;

    public bool IsMyTower { get; set; }

    protected override void OnCreate()
    {
        m_imgFlag.SetActive(false);
        m_imgFlag_Fail.SetActive(true);
        m_tglTower.IsOn = false;
        m_txtHpRatio.SetActive(false);
        m_imgDestroyMark.SetActive(false);
        m_tglTower.Interactable = true;
        IsMyTower = false;
    }

    public void SetInfo(string name, CUISiegeObjectInfo info)
    {
        m_txtName.Text = name;
        if (Vector3.DistanceSquared(m_vPosition, info.m_vPosition) < SamePlace)
            return;

        m_vPosition = info.m_vPosition;
        // The old binding goes first, or one press would act for both the old and the new place.
        m_toggleSubscription?.Dispose();
        m_toggleSubscription = SiegeTargetToggle.Bind(m_tglTower, info).EndWith(this);
    }

    public void SetHP(int current, int maximum)
    {
        m_txtHpRatio.SetActive(IsMyTower);
        if (IsMyTower)
        {
            // Truncates to whole percents, so 200 of 300 gives 0.66 and 999 of 1000 gives 0.99,
            // not a full bar. A maximum of 0 gives 0 instead of a division by zero.
            float ratio = maximum > 0 ? MathF.Truncate(current * 100f / maximum) / 100f : 0;
            m_txtHpRatio.Text = StringHelper.PercentDecimalDigits(ratio, 0);
        }
        ShowStanding(current > 0);
    }

    public void ShowStanding(bool alive)
    {
        m_imgFlag.SetActive(alive);
        m_imgFlag_Fail.SetActive(!alive);
        m_txtName.Color = alive ? Color.White : Fallen;
        m_tglTower.Interactable = alive;
        m_imgDestroyMark.SetActive(!alive);
    }
}
