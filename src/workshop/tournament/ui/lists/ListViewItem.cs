namespace CaseWorkshop.Tournament;

/// <summary>A pooled row of a <see cref="RecyclingListView{TItem}"/>, which shows one data row after another.</summary>
public abstract class ListViewItem : Element
{
    public Component? ParentList { get; private set; }

    public int CurrentRow { get; private set; }

    public void NotifyCurrentAssignment(Component list, int row) => (ParentList, CurrentRow) = (list, row);
}
