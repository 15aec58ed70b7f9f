namespace Marzipop.Framework;

/// <summary>An item of a <see cref="MapScrollView"/>, told which entry it shows and how many there are.</summary>
public interface IRecyclingItem
{
    /// <summary>Shows an entry; <paramref name="isInitScrollView"/> is set while the list is filled for its first display.</summary>
    void onUpdateItem(int index, bool isInitScrollView);

    /// <summary>Tells the item the highest entry number.</summary>
    void SetMaxNum(int maxNum);
}
