/*
 * Shows a value as a row of lit and unlit images. Every change goes through CheckOverflow, which
 * clamps the value to the maximum and redraws the row.
 */
namespace Qel;

/// <summary>A row of images that is lit from the left.</summary>
public class UIImageBar : CUIBase
{
    public Image?[] m_aImage = [];

    /// <summary>When the two colours are the same, an unlit image is hidden instead.</summary>
    public Color m_ActiveColor = Color.White;
    public Color m_DisabledColor = new(0, 0, 0, 1);
    private int m_nMax = 100;
    private int m_nCur;

    public float Progress => m_nMax == 0 ? 0 : (float)m_nCur / m_nMax;

    public int Max
    {
        get => m_nMax;
        set => Init(value, m_nCur);
    }

    public int Cur
    {
        get => m_nCur;
        set => Init(m_nMax, value);
    }

    public void Init(int nMax, int nCur)
    {
        m_nMax = nMax;
        m_nCur = nCur;
        CheckOverflow();
    }

    public void CheckOverflow()
    {
        m_nCur = Math.Max(0, Math.Min(m_nCur, m_nMax));
        UpdateDisplay();
    }

    protected override void OnEnable() => UpdateDisplay();

    private void UpdateDisplay()
    {
        // Rounded up, so that any value above 0 lights at least one image: with 5 images, 1 of 100
        // gives 0.05 and lights one, and 41 gives 2.05 and lights three.
        double lit = m_nMax == 0 ? 0 : Math.Ceiling((double)m_nCur * m_aImage.Length / m_nMax);
        for (int i = 0; i < m_aImage.Length; i++)
        {
            // A slot without a live image still counts in the length, so its neighbours keep their
            // places.
            if (m_aImage[i].IfAlive is not { } image)
                continue;

            image.Color = i < lit ? m_ActiveColor : m_DisabledColor;
            if (m_ActiveColor == m_DisabledColor)
                image.SetActive(i < lit);
        }
    }
}
