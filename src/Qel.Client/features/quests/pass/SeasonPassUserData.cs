namespace Qel;

/// <summary>The highest step reached, and the points gathered and needed toward the next.</summary>
public record struct SeasonPassUserData(int m_Step, int m_Point, int m_NeedPoint);
