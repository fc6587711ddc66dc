using Velmora.Channels;
using VelmoraCore.Extensions;

namespace Velmora.Randomness;

/// <summary>Deals its entries round and round in an order that is shuffled at each reset.</summary>
public abstract class RandomizedList<T> : DataAsset, IResettableObject
{
    public required List<T> list;

    List<T> randomizedList = [];
    int currentIndex;

    public void ResetData() => (currentIndex, randomizedList) = (0, GetShuffledListCopy());

    public List<T> GetShuffledListCopy() => list.ToListShuffled();

    public T GetNext()
    {
        if (currentIndex >= randomizedList.Count) currentIndex = 0;
        return randomizedList[currentIndex++];
    }
}

public sealed class ColorRandomizedList : RandomizedList<Color>;
