using System.Buffers.Binary;

namespace Qel;

/// <summary>The first seven bytes of a frame, which are also a whole frame without a body.</summary>
public sealed class PacketHeader
{
    private readonly byte[] m_byBody = new byte[PGNG.PACKET_HEADER_LENGTH];

    public PacketHeader() { }

    public PacketHeader(byte[] data) => Set(data);

    public PacketHeader(int nMsgID, bool bEncrypt) => SetHeader(nMsgID, PGNG.PACKET_HEADER_LENGTH, bEncrypt);

    /// <summary>The length of the whole frame, header included.</summary>
    public ushort Length
    {
        get => BinaryPrimitives.ReadUInt16LittleEndian(m_byBody.AsSpan(PGNG.POSITION_MSG_LENGTH));
        set => BinaryPrimitives.WriteUInt16LittleEndian(m_byBody.AsSpan(PGNG.POSITION_MSG_LENGTH), value);
    }

    public bool IsEncrypt
    {
        get => m_byBody[PGNG.POSITION_MSG_ENCRYPT] != 0;
        set => m_byBody[PGNG.POSITION_MSG_ENCRYPT] = value ? (byte)1 : (byte)0;
    }

    public int MsgID
    {
        get => BinaryPrimitives.ReadInt32LittleEndian(m_byBody.AsSpan(PGNG.POSITION_MSG_ID));
        set => BinaryPrimitives.WriteInt32LittleEndian(m_byBody.AsSpan(PGNG.POSITION_MSG_ID), value);
    }

    public void SetHeader(int nMsgID, ushort sLength, bool bEncrypt)
    {
        MsgID = nMsgID;
        IsEncrypt = bEncrypt;
        Length = sLength;
    }

    /// <summary>The length of the body alone.</summary>
    public int MsgLength() => Length - PGNG.PACKET_HEADER_LENGTH;

    public void Copy(PacketHeader other) => Set(other.m_byBody);

    /// <summary>Takes the header from the start of <paramref name="data"/> and returns its size.</summary>
    public int Set(byte[] data)
    {
        Array.Copy(data, m_byBody, m_byBody.Length);
        return m_byBody.Length;
    }

    /// <summary>Puts the header at the start of <paramref name="data"/> and returns its size.</summary>
    public int Get(byte[] data)
    {
        m_byBody.CopyTo(data, 0);
        return m_byBody.Length;
    }

    public byte[] GetPacket() => m_byBody;
}
