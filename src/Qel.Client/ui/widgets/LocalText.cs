namespace Qel;

/// <summary>A label that fills itself from a key of the game's texts.</summary>
public class LocalText : Label
{
    private string m_LocalKey = "";

    public string LocalKey
    {
        get => m_LocalKey;
        set
        {
            m_LocalKey = value.Trim();
            base.Text = CLocalization.GetValue(m_LocalKey);
        }
    }

    /// <summary>Writing it detaches the label from its key.</summary>
    public override string Text
    {
        get => base.Text;
        set
        {
            m_LocalKey = "";
            base.Text = value;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_LocalKey = m_LocalKey.Trim();
        if (m_LocalKey != "")
            LocalKey = m_LocalKey;
    }
}
