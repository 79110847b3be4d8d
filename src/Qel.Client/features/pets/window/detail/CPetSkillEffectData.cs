namespace Qel;

/// <summary>A line of the learned skill's values: what it is, and how much.</summary>
public sealed class CPetSkillEffectData : CBaseScrollItem
{
    public string strTitleText = "";
    public string strInfoText = "";
}
