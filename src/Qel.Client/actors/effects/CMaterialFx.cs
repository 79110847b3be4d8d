using System.Collections;

namespace Qel;

/// <summary>Changes the material properties of a renderer over time, and then puts them back as they were.</summary>
public sealed class CMaterialFx : Component
{
    /// <summary>The look of the simple run.</summary>
    public Material? m_matDst;

    /// <summary>The looks that clip events choose, counted from 1.</summary>
    public Material?[]? m_matEvents;

    [Transient]
    private readonly Queue<bool> m_queIsRunning = [];

    [Transient]
    private Material[]? m_matSrcs;

    public enum EPropertyType
    {
        PT_FLOAT,
        PT_COLOR,
    }

    private Material[] Materials => Node.Get<Renderer>()?.Materials ?? [];

    /// <summary>Builds the model up out of nothing, or in reverse dissolves it, and holds the end for a while.</summary>
    public void Run(float fTime, bool blReverse, float fAdditionTime)
    {
        if (fTime <= 0)
            return;

        TakeOn(m_matDst);
        var (from, to) = blReverse ? (1, 0) : (0, 1);
        Run(Play(new(fTime, EPropertyType.PT_FLOAT, Uniforms.Dissolve, from, to, 0, fAdditionTime)));
    }

    public void Run(int nMatIndex, float[] fTimes, string[] strProperties, float[] fFroms, float[] fTos)
    {
        if (AreAlike(fTimes, strProperties, fFroms, fTos))
            RunEvent(nMatIndex, fTimes, i =>
                new(fTimes[i], EPropertyType.PT_FLOAT, strProperties[i], fFroms[i], fTos[i])
            );
    }

    public void Run(int nMatIndex, float[] fTimes, string[] strProperties, float[] fRs, float[] fGs, float[] fBs)
    {
        if (AreAlike(fTimes, strProperties, fRs, fGs, fBs))
            RunEvent(nMatIndex, fTimes, i =>
                new(fTimes[i], EPropertyType.PT_COLOR, strProperties[i], fRs[i], fGs[i], fBs[i])
            );
    }

    public void Stop()
    {
        StopRoutines();
        m_queIsRunning.Clear();
        PutMaterialsBack();
    }

    // Hiding the object ends its routines, and nothing would be left to put the materials back.
    protected override void OnDisable() => Stop();

    private static bool AreAlike(params Array[] columns) => columns.All(column => column.Length == columns[0].Length);

    private void RunEvent(int materialNumber, float[] times, Func<int, STimeLine> lineAt)
    {
        var look = m_matEvents?.ElementAtOrDefault(materialNumber - 1);
        if (look is null || !times.Any(time => time > 0))
            return;

        TakeOn(look);
        foreach (int i in Enumerable.Range(0, times.Length).Where(i => times[i] > 0))
            Run(Play(lineAt(i)));
    }

    private void TakeOn(Material? look)
    {
        m_matSrcs ??= Array.ConvertAll(Materials, material => material.Copy());
        if (look is null)
            return;
        foreach (var material in Materials)
            material.CopyFrom(look);
    }

    private void PutMaterialsBack()
    {
        if (m_matSrcs is null)
            return;
        foreach (var (material, saved) in Materials.Zip(m_matSrcs))
            material.CopyFrom(saved);
        m_matSrcs = null;
    }

    private IEnumerator Play(STimeLine line)
    {
        m_queIsRunning.Enqueue(true);
        while (line.m_fTick < line.m_fTime)
        {
            line.m_fTick = MathF.Min(line.m_fTick + Clock.Delta, line.m_fTime);
            foreach (var material in Materials)
                line.ApplyTo(material);
            yield return null;
        }

        if (line.m_fAdditionTime > 0)
            yield return Wait.Seconds(line.m_fAdditionTime);

        m_queIsRunning.Dequeue();
        if (m_queIsRunning.Count == 0)
            PutMaterialsBack();
    }

    /// <summary>One running change. The values are from and to for a number, and red, green and blue for a colour.</summary>
    private record struct STimeLine(
        float m_fTime,
        EPropertyType m_eType,
        string m_strProperty,
        float m_fValue1,
        float m_fValue2,
        float m_fValue3 = 0,
        float m_fAdditionTime = 0
    )
    {
        public float m_fTick;

        public readonly void ApplyTo(Material material)
        {
            if (!material.Has(m_strProperty))
                return;
            if (m_eType == EPropertyType.PT_COLOR)
                material.Set(m_strProperty, new Color(m_fValue1, m_fValue2, m_fValue3));
            else
                material.Set(m_strProperty, float.Lerp(m_fValue1, m_fValue2, m_fTick / m_fTime));
        }
    }
}
