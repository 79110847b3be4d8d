using System.Buffers.Binary;

namespace Qel;

/// <summary>
/// One frame in a reusable buffer, written with <c>Add</c> and read with <c>Get</c>, field by field.
/// A field that does not fit is skipped or reads as zero, and sets <see cref="Overran"/>.
/// </summary>
public sealed partial class CNetMsg
{
    private readonly byte[] m_byBody = new byte[PGNG.MAX_PACKET_LENGTH];
    private int m_originMsgID;
    private ushort m_sBodySize;
    private ushort m_lpBufCur;
    private ushort m_lpBufMax;

    public CNetMsg() => Reset();

    public CNetMsg(int nMsgID) => SetHeader(nMsgID);

    public CNetMsg(byte[]? data, int nSize) => SetBody(data, nSize);

    public CNetMsg(CNetMsg other)
    {
        SetBody(other.m_byBody, other.m_sBodySize);
        m_lpBufCur = other.m_lpBufCur;
        m_lpBufMax = other.m_lpBufMax;
        Overran = other.Overran;
    }

    public ushort Length
    {
        get => BinaryPrimitives.ReadUInt16LittleEndian(m_byBody.AsSpan(PGNG.POSITION_MSG_LENGTH));
        set => BinaryPrimitives.WriteUInt16LittleEndian(m_byBody.AsSpan(PGNG.POSITION_MSG_LENGTH), value);
    }

    public int MsgID
    {
        get => BinaryPrimitives.ReadInt32LittleEndian(m_byBody.AsSpan(PGNG.POSITION_MSG_ID));
        set
        {
            BinaryPrimitives.WriteInt32LittleEndian(m_byBody.AsSpan(PGNG.POSITION_MSG_ID), value);
            m_originMsgID = value;
        }
    }

    /// <summary>The bytes still unread in a received message, or still free in one being written.</summary>
    public int Remaining => Math.Max(0, m_lpBufMax - m_lpBufCur);

    /// <summary>Whether a field was read or written past the limit: the two sides disagree on the layout.</summary>
    public bool Overran { get; private set; }

    public void Reset()
    {
        Array.Clear(m_byBody);
        m_sBodySize = PGNG.MAX_PACKET_LENGTH;
        m_lpBufCur = PGNG.PACKET_HEADER_LENGTH;
        m_lpBufMax = PGNG.MAX_PACKET_LENGTH;
        Length = PGNG.PACKET_HEADER_LENGTH;
        Overran = false;
    }

    /// <summary>Starts a new message to write.</summary>
    public void SetHeader(int nMsgID)
    {
        Reset();
        MsgID = nMsgID;
    }

    /// <summary>Takes a received frame to read.</summary>
    public void SetBody(byte[]? data, int nSize)
    {
        Reset();
        m_sBodySize = (ushort)Math.Clamp(nSize, 0, PGNG.MAX_PACKET_LENGTH);
        m_lpBufMax = m_sBodySize;
        data?.AsSpan(0, Math.Min(m_sBodySize, data.Length)).CopyTo(m_byBody);
    }

    /// <summary>Makes a kept message ready to be filled again under the same id.</summary>
    public void SetStart()
    {
        MsgID = m_originMsgID;
        m_lpBufCur = PGNG.PACKET_HEADER_LENGTH;
        Overran = false;
    }

    /// <summary>Steps back, to read a field again.</summary>
    public void Rollback(ushort nSize) => m_lpBufCur -= nSize;

    public ushort GetBufCur() => m_lpBufCur;

    public bool CheckBufOk(uint nSize) => m_lpBufCur + (long)nSize <= m_lpBufMax;

    /// <summary>Patches a count that was written earlier, at <paramref name="lpBuf"/>.</summary>
    public void SetUintRef(uint nSize, ushort lpBuf)
    {
        if (lpBuf <= PGNG.MAX_PACKET_LENGTH - sizeof(uint))
            BinaryPrimitives.WriteUInt32LittleEndian(m_byBody.AsSpan(lpBuf), nSize);
    }

    /// <summary>Ends the frame at the cursor and returns the buffer that holds it.</summary>
    public byte[] GetBuffer(out ushort nSize)
    {
        nSize = m_lpBufCur;
        Length = m_lpBufCur;
        return m_byBody;
    }

    /// <summary>Claims the next field, or returns an empty span and stays put when it does not fit.</summary>
    private Span<byte> NextField(long width)
    {
        if (width == 0)
            return [];

        if (width > Remaining)
        {
            Overran = true;
            return [];
        }

        var field = m_byBody.AsSpan(m_lpBufCur, (int)width);
        m_lpBufCur += (ushort)width;
        return field;
    }
}
