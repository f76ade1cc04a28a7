/*
 * Shows one album row, switching between a day's title and its photos as the list reuses the row
 * for other data. The height depends on the group last given to Refresh, so the size is right only
 * after that call.
 */
namespace CaseWorkshop.Progression;

/// <summary>Shows one <see cref="PhotoAlubmGroup"/>, of either kind.</summary>
public sealed class PhotoAlbumGroupUI : LoopScrollListItem
{
    internal const float Width = 664.9f, Title_Height = 100, Item_Height = 444.1f;

    private PhotoAlubmGroup? m_albumGroup;

    public required SceneObject m_title { get; init; }

    public required Label m_titleName { get; init; }

    public required SceneObject m_items { get; init; }

    public required PhotoAlbumItemUI[] m_mainUIItem { get; init; }

    public static float HeightOf(PhotoAlubmGroup? group) => group is { IsTitle: true } ? Title_Height : Item_Height;

    public override float GetWidth() => Width;

    public override float GetHeight() => HeightOf(m_albumGroup);

    public override void Refresh(object data)
    {
        m_albumGroup = data as PhotoAlubmGroup;
        if (m_albumGroup is not { } group)
        {
            return;
        }

        (m_title.Active, m_items.Active) = (group.IsTitle, !group.IsTitle);
        if (group.IsTitle)
        {
            m_titleName.Text = group.GetTitle();
        }

        foreach (var (slot, cell) in m_mainUIItem.Index())
        {
            // A day's last row may hold one photo: the second slot then gets null, which hides its
            // cell and lets go of the picture it had. Title rows clear their cells likewise.
            var photo = group.m_alubmDataArr.ElementAtOrDefault(slot);
            cell.Owner.Active = photo is not null;
            cell.Refresh(photo);
        }
    }
}
