/*
 * Keys, applies and drops the two stream ciphers of a connection, one for each direction.
 * SetStreamCipherInfo builds them, Send and QueueFrame run frames through them, and ShutDown drops
 * them. Each cipher moves on with the bytes it processes, so frames must pass in wire order, and
 * m_socket_lock guards every use.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using static Qel.RabbitManaged;

namespace Qel;

// Nothing in this file may reach a log.
public sealed partial class CConnector
{
    private const int KeyBytes = 16;

    private Rabbit? m_encryptor;
    private Rabbit? m_decryptor;

    public long ClientSendIV { get; private set; }

    public long ServerSendIV { get; private set; }

    public long EncryptedKeyLow { get; private set; }

    public long EncryptedKeyHigh { get; private set; }

    /// <summary>Keys both directions from the values of the connection check.</summary>
    public void SetStreamCipherInfo(
        long lClientSendIV,
        long lServerSendIV,
        long lEncryptedKeyLow,
        long lEncryptedKeyHigh
    )
    {
        lock (m_socket_lock)
        {
            DropCiphers();

            // The low half comes first, which makes 16 bytes, exactly one AES block. Swapped
            // halves would unwrap to a different key.
            byte[] key = DecryptStreamCipherKey([.. BytesOf(lEncryptedKeyLow), .. BytesOf(lEncryptedKeyHigh)]);
            m_encryptor = new Rabbit(key, BytesOf(lClientSendIV));
            m_decryptor = new Rabbit(key, BytesOf(lServerSendIV));
            // The wipe has to follow both constructors, which still read the key.
            CryptographicOperations.ZeroMemory(key);

            ClientSendIV = lClientSendIV;
            ServerSendIV = lServerSendIV;
            EncryptedKeyLow = lEncryptedKeyLow;
            EncryptedKeyHigh = lEncryptedKeyHigh;
        }
    }

    /// <summary>Unwraps a session key with the key that the settings share with the game servers.</summary>
    public static byte[] DecryptStreamCipherKey(byte[] byEncryptedKey)
    {
        string unwrapKey = ProjectSetting.SettingData.UnwrapKey;
        // ASCII gives one byte for each character, so 16 characters make an AES-128 key.
        if (unwrapKey.Length != KeyBytes)
            throw new InvalidOperationException($"The setting UnwrapKey must have {KeyBytes} characters.");

        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(unwrapKey);
        return aes.DecryptCbc(byEncryptedKey, iv: new byte[KeyBytes], PaddingMode.None);
    }

    /// <summary>
    /// Works in place, from nOffset on. Until the ciphers are keyed the data stays as it is.
    /// </summary>
    public void EncryptPacket(byte[] data, int nLength, int nOffset)
    {
        lock (m_socket_lock)
            m_encryptor?.ProcessBytes(Rabbit.Encipher, data, nLength, nOffset, data);
    }

    public void DecryptPacket(byte[] data, int nLength, int nOffset)
    {
        lock (m_socket_lock)
            m_decryptor?.ProcessBytes(Rabbit.Decipher, data, nLength, nOffset, data);
    }

    /// <summary>
    /// The byte order is fixed, whatever the machine: 0x0102 becomes 02 01 and six zero bytes.
    /// </summary>
    private static byte[] BytesOf(long value)
    {
        var bytes = new byte[sizeof(long)];
        BinaryPrimitives.WriteInt64LittleEndian(bytes, value);
        return bytes;
    }

    private void DropCiphers()
    {
        m_encryptor?.Clear();
        m_decryptor?.Clear();
        m_encryptor = null;
        m_decryptor = null;
    }
}
