/*
 * Derives a cipher state from a key and an optional IV, and masks data with bytes taken from it.
 * SetUpKey builds the master context and RestartFromMaster copies it into the working one, which
 * alone takes the IV, so a new IV needs no new key set-up. ProcessBytes and KeyStreamBytes both
 * read the working context, but only the second advances it. Initialize, which the constructors
 * call, must run before these and ReSeedIV, and again after Clear; otherwise they throw.
 */
using System.Buffers.Binary;
using System.Numerics;

namespace Qel;

/// <summary>Holds the frame cipher.</summary>
public static partial class RabbitManaged
{
    /// <summary>The stream cipher of RFC 4503, and the protocol's fixed-block use of it.</summary>
    public sealed partial class Rabbit
    {
        // Sizes in bits.
        public const int BlockSize = 128;
        public const int KeySize = 128;
        public const int IVSize = 64;

        // The two actions of ProcessBytes.
        public const byte Encipher = 0;
        public const byte Decipher = 1;

        private const int BlockBytes = BlockSize / 8;
        private const int SetUpSteps = 4;

        private readonly Context _master = new();
        private Context _working = new();
        private bool _INIT;

        public Rabbit(byte[]? key) => Initialize(key);

        public Rabbit(byte[]? key, byte[]? iv) => Initialize(key, iv);

        public bool Initialized => _INIT;

        public static uint RotateLeft(uint x, byte count) => BitOperations.RotateLeft(x, count);

        public static uint _G(uint x)
        {
            // The 64-bit product keeps the upper half, which is then folded into the lower:
            // 0x10000 squared is 0x100000000, whose halves 1 and 0 give 1.
            ulong square = (ulong)x * x;
            return (uint)square ^ (uint)(square >> 32);
        }

        public void Initialize(byte[]? key)
        {
            // A null key becomes a new 16-byte array, so only a key of another length throws, and
            // it does so before the present state is touched.
            key ??= new byte[KeySize / 8];
            if (key.Length != KeySize / 8)
                throw new ArgumentOutOfRangeException(
                    nameof(key),
                    "If Key is not NULL, then Key MUST be 16 bytes in length!"
                );

            SetUpKey(key);
            _INIT = true;
        }

        public void Initialize(byte[]? key, byte[]? iv)
        {
            // The key goes first, since ReSeedIV requires _INIT and starts from the master that
            // the key fills.
            Initialize(key);
            ReSeedIV(iv);
        }

        public void ReSeedIV(byte[]? iv)
        {
            if (!_INIT)
                throw new InvalidOperationException(
                    "Cannot set IV if object not initialized! Call Initialize(x[,x]) first!"
                );
            if (iv is not null && iv.Length != IVSize / 8)
                throw new ArgumentOutOfRangeException(
                    nameof(iv),
                    "If IV is not NULL, then IV MUST be 8 bytes in length!"
                );

            // Starting from the master keeps IVs from piling up and rewinds the keystream. With a
            // null IV, the state that the key alone gives remains.
            RestartFromMaster();
            if (iv is not null)
                SetUpIV(iv);
        }

        /// <summary>
        /// XORs the bytes from <paramref name="offset"/> up to position <paramref name="length"/> with one block,
        /// repeated. The state never advances, because the server's does not; both actions are the same.
        /// </summary>
        public void ProcessBytes(byte action, byte[] source, int length, int offset, byte[] output)
        {
            RequireKeyStream(length);
            if (source is null)
                throw new ArgumentNullException(nameof(source), "Source must be not null.");

            Span<byte> mask = stackalloc byte[BlockBytes];
            _working.Extract(mask);

            // The mask begins at its first byte wherever the data starts, and length is an end
            // position, not a count: offset 4 and length 20 change 16 bytes, the first with
            // mask[0]. A negative offset counts as 0, and one at or past length changes nothing.
            int start = Math.Max(offset, 0);
            for (int i = start; i < length; i++)
                output[i] = (byte)(source[i] ^ mask[(i - start) % BlockBytes]);
        }

        /// <summary>The running keystream of the RFC, which frames do not use.</summary>
        public byte[] KeyStreamBytes(int length)
        {
            RequireKeyStream(length);

            var stream = new byte[length];
            Span<byte> block = stackalloc byte[BlockBytes];
            for (int start = 0; start < length; start += BlockBytes)
            {
                // Advancing comes before extracting, so the first block is not the one that
                // ProcessBytes would use in the same state. Each call starts a new block: a
                // request for 20 bytes advances twice and drops the last 12 bytes, so two calls
                // for 10 do not equal one for 20.
                _working.Advance();
                _working.Extract(block);
                block[..Math.Min(BlockBytes, length - start)].CopyTo(stream.AsSpan(start));
            }
            return stream;
        }

        public void Clear()
        {
            _INIT = false;
            _master.Clear();
            _working.Clear();
        }

        private void RequireKeyStream(int length)
        {
            if (!_INIT)
                throw new InvalidOperationException(
                    "Cannot get KeyStream if object not initialized! Call Initialize(x[,x]) first!"
                );
            ArgumentOutOfRangeException.ThrowIfLessThan(length, 1);
        }

        private void SetUpKey(byte[] key)
        {
            // Subkeys are the key's eight 16-bit pieces, and the index wraps round: for j = 7,
            // Join(12, 11) takes pieces 4 and 3, at bytes 8 and 6.
            uint Subkey(int index) => BinaryPrimitives.ReadUInt16LittleEndian(key.AsSpan(index % Context.Words * 2));
            uint Join(int high, int low) => (Subkey(high) << 16) | Subkey(low);

            for (int j = 0; j < Context.Words; j++)
            {
                bool even = j % 2 == 0;
                _master.State[j] = even ? Join(j + 1, j) : Join(j + 5, j + 4);
                _master.Counters[j] = even ? Join(j + 4, j + 5) : Join(j, j + 1);
            }

            // The loop above overwrites every state word and counter but not the carry, which an
            // earlier key may have left set.
            _master.Carry = 0;
            for (int step = 0; step < SetUpSteps; step++)
                _master.Advance();
            // This must follow the steps, as it mixes the stepped state into the counters.
            for (int j = 0; j < Context.Words; j++)
                _master.Counters[j] ^= _master.State[(j + 4) % Context.Words];

            RestartFromMaster();
        }

        private void SetUpIV(byte[] iv)
        {
            uint low = BinaryPrimitives.ReadUInt32LittleEndian(iv);
            uint high = BinaryPrimitives.ReadUInt32LittleEndian(iv.AsSpan(sizeof(uint)));
            // The second and fourth words pair the upper and the lower halves: IV bytes 1 to 8
            // give low 0x04030201 and high 0x08070605, hence 0x08070403 and 0x06050201. Counters j
            // and j + 4 take the same word.
            ReadOnlySpan<uint> words = [low, (high & 0xFFFF0000) | (low >> 16), high, (high << 16) | (low & 0xFFFF)];

            for (int j = 0; j < Context.Words; j++)
                _working.Counters[j] ^= words[j % words.Length];
            for (int step = 0; step < SetUpSteps; step++)
                _working.Advance();
        }

        private void RestartFromMaster()
        {
            // Clone brings new arrays, so the old ones are zeroed before they are let go.
            _working.Clear();
            _working = _master.Clone(IncludeCounters: true);
        }
    }
}
