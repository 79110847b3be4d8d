namespace Qel;

/// <summary>A label that fills itself from a key of the name table.</summary>
public class LocalNameText : Label
{
    private string m_LocalNameKey = "";

    public string LocalKey
    {
        get => m_LocalNameKey;
        set
        {
            m_LocalNameKey = value;
            base.Text = CGameTable.LocalName.GetValue(value);
        }
    }

    /// <summary>Writing it detaches the label from its key.</summary>
    public override string Text
    {
        get => base.Text;
        set
        {
            m_LocalNameKey = "";
            base.Text = value;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (m_LocalNameKey != "")
            Text = CGameTable.LocalName.GetValue(m_LocalNameKey);
    }
}
