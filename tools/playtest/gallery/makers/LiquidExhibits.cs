/*
 * Shows liquid patterns and glitter backgrounds on cases that lie on the workbench. It relies on
 * WorkbenchExhibits: Open sets up the stage once, and each Lay clears the case before it, so there
 * is one picture for each case.
 */
namespace CaseWorkshop.Playtest;

/// <summary>The injection patterns, and the backgrounds and shells of liquid glitter, on their cases.</summary>
internal static class LiquidExhibits
{
    [Exhibit("Liquids/Patterns")]
    private static void Patterns()
    {
        WorkbenchExhibits.Open();
        var colors = Assets.Load<ColorAsset01>(StepInjectUI.ColorTable).color;
        foreach (var (phone, patterns) in Assets.Load<AllInjectConfig>(AllInjectConfig.Path).AllInjectConfigLists.Index())
        {
            // Keeps the index in range and varies the pattern: with 4 patterns, phone 5 gets
            // number 1.
            var index = phone % patterns.InjectConfigs.Count;
            var inject = patterns.InjectConfigs[index];
            var blank = WorkbenchExhibits.Lay(MLStringDefine.PhoneGlueFirst, phone);
            var model = Template.Spawn(InjectionPatterns.PathOf(index), blank).Placed(inject.Pos).Turned(90, 0, 0);
            Gallery.Pass(0.1f);
            // Chambers and settings are paired by their order alone, and whatever is left over on
            // either side is skipped.
            foreach (var (chamber, element) in model.AllBelow<MatCloner>().Zip(inject.EveryInject.InjectElements))
            {
                var color = colors[element.ColorIndex];
                // Fills the chamber to its highest level, with one colour for the body and the
                // surface.
                chamber.material.Set(MatCloner.FillAmount, element.Max).Set("_LiquidColor", color).Set("_LiquidTopColor", color);
            }

            Gallery.Snap($"{phone + 1}");
        }
    }

    [Exhibit("Liquids/Backgrounds")]
    private static void Backgrounds()
    {
        WorkbenchExhibits.Open();
        foreach (var (index, picture) in Assets.Load<GlitterBGConfig>(GlitterBGConfig.Path).MainTextures.Index())
        {
            // Goes round the phones that have a shell, as there may be more pictures than phones.
            var phone = GlitterShells.Phones[index % GlitterShells.Phones.Count];
            var model = WorkbenchExhibits.Lay(MLStringDefine.PhoneGlitter, phone);
            model.Get<MeshView>().OwnMaterial().Set(MLStringDefine._paint, picture.Value);
            var shell = Template.Spawn(GlitterShells.ShellTemplate(phone), model).Turned(90, 0, 0);
            shell.Children[0].Child(GlitterShells.LidName).Show();
            // Two digits keep the names in order when sorted, with 02 before 10.
            Gallery.Snap($"{index + 1:D2}");
        }
    }
}
