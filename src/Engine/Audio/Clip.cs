namespace Zorvane.Engine;

/// <summary>
/// The samples of a synthesised sound, kept in pieces. A piece of music runs to megabytes, and the collector never moves an
/// array that large: one for every scene would leave its heap growing, full of holes. Pieces this small it moves.
/// </summary>
internal sealed class Clip
{
    private const int PieceShift = 14;
    private const int PieceLength = 1 << PieceShift;
    private const int Within = PieceLength - 1;

    private readonly float[][] pieces;

    public Clip(int count)
    {
        Count = count;
        pieces = new float[(count + Within) >> PieceShift][];
        for (var i = 0; i < pieces.Length; i++)
            pieces[i] = new float[Math.Min(PieceLength, count - (i << PieceShift))];
    }

    public int Count { get; }

    public long Bytes => (long)Count * sizeof(float);

    public ref float this[int index] => ref pieces[index >> PieceShift][index & Within];

    public float[] ToArray()
    {
        var samples = new float[Count];
        for (var i = 0; i < pieces.Length; i++)
            pieces[i].CopyTo(samples, i << PieceShift);
        return samples;
    }
}
