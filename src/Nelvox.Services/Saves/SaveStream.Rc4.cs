namespace Nelvox.Saves;

public sealed partial class SaveStream
{
    /// <summary>The RC4 keystream. It is part of the file format and only deters casual editing; it protects no secret.</summary>
    public sealed class Rc4
    {
        private const int StateSize = 256;

        private readonly byte[] _state = new byte[StateSize];
        private byte _x;
        private byte _y;

        public Rc4(byte[] key)
        {
            if (key.Length == 0)
                throw new ArgumentException("the key is empty");

            for (var i = 0; i < StateSize; i++)
                _state[i] = (byte)i;
            for (int i = 0, j = 0; i < StateSize; i++)
            {
                j = (j + _state[i] + key[i % key.Length]) % StateSize;
                Swap(i, j);
            }
        }

        /// <summary>Masks, or unmasks, with the next bytes of the keystream.</summary>
        public void Mask(Span<byte> bytes)
        {
            foreach (ref var value in bytes)
            {
                _x++;
                _y += _state[_x];
                Swap(_x, _y);
                value ^= _state[(byte)(_state[_x] + _state[_y])];
            }
        }

        /// <summary>Zeroes the indices only, so the keystream does not start over.</summary>
        public void Reset() => _x = _y = 0;

        private void Swap(int i, int j) => (_state[i], _state[j]) = (_state[j], _state[i]);
    }
}
