/*
 * Receives what the layout tests write in markup: parsed values, nodes and components land in its
 * fields, and its private methods, bound by name to UI events, append a line to Calls as they run,
 * so a test can read there what ran and in which order.
 */
namespace Qel.Tests;

/// <summary>A script with one field of each kind that a template can set.</summary>
public sealed class SampleScript : Component
{
    public enum Mood
    {
        Calm,
        Angry,
    }

    public Mood m_eMood;
    public Color m_Color;
    public Label? m_txtTitle;
    public Template? m_Other;
    public List<Label> m_Labels = [];
    public Entry[] m_Entries = [];
    public Entry m_First;
    public int[] m_Numbers = [];
    private int m_nHidden = 1;

    public int Hidden => m_nHidden;

    public List<string> Calls { get; } = [];

    private void Pick(int number) => Calls.Add($"Pick {number}");

    private void Switched(bool isOn) => Calls.Add($"Switched {isOn}");

    private void Point(Label label) => Calls.Add($"Point {label.Node.Root.Name}");

    public struct Entry
    {
        public int m_nCount;
        public SceneObject? m_goMark;
    }
}
