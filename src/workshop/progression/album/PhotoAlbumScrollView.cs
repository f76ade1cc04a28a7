namespace CaseWorkshop.Progression;

/// <summary>The album's recycling list of <see cref="PhotoAlbumGroupUI"/> rows.</summary>
public sealed class PhotoAlbumScrollView : LoopScrollListControl
{
    protected override void OnItemRender(ScrollListItem item, object data, bool isFresh)
    {
        if (isFresh)
        {
            var row = item.Owner.Get<LoopScrollListItem>();
            row.Refresh(data);
            row.ReSetSize();
        }
    }

    /// <summary>Known beforehand, so that the list does not change its length while it is scrolled.</summary>
    protected override Vector2 OnGetScrollListItemSize(object data) =>
        new(PhotoAlbumGroupUI.Width, PhotoAlbumGroupUI.HeightOf(data as PhotoAlubmGroup));
}
