namespace CaseWorkshop.Progression;

/// <summary>Offers its items in turn, and begins again after the last.</summary>
/// <param name="mPool">The items not yet offered in this round. The list is taken over.</param>
public sealed class PopSkinRe_Random<T>(List<T> mPool)
{
    private readonly List<T> mLockPool = [];
    private T mCurrent = default!;

    public T RandomData()
    {
        if (mPool.Count == 0)
        {
            mPool.AddRange(mLockPool);
            mLockPool.Clear();
        }

        mCurrent = mPool[0];
        mPool.RemoveAt(0);
        mLockPool.Add(mCurrent);
        return mCurrent;
    }

    /// <summary>Drops the item offered last if fewer are left to offer than it holds, which means that it was bought.</summary>
    public void RemoveUsedData(List<T> stillOfferable)
    {
        var bought = mPool.Count + mLockPool.Count - stillOfferable.Count;
        if (bought > 0)
        {
            Log.Info($"解锁了{bought}");
            mLockPool.Remove(mCurrent);
        }
    }
}
