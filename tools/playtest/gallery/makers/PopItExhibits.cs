/*
 * Sets out the configured pop-it toys in rows of three before one camera, with only their play
 * parts active and one generated paint on all of them.
 */
namespace CaseWorkshop.Playtest;

/// <summary>The pop-it toys.</summary>
internal static class PopItExhibits
{
    /// <summary>Side by side in their play look, with every third bubble popped.</summary>
    [Exhibit("PopIt/Toys")]
    private static void Toys()
    {
        Studio.AddCamera(new(0, 0, 6.8f), Vector3.Zero);
        var paint = Texture.Generate(8, 64, uv => Color.Lerp(Theme.Video.Face, Theme.Pink, uv.Y));
        foreach (var config in PopItPhoneConfig.Load().PopItConfigs)
        {
            // The remainder picks the column and the whole division the row: index 4 gives x 0.78
            // - 0.78 = 0 and y 0.7 - 1.45 = -0.75.
            var toy = config.Prefab.Spawn().Placed(0.78f - config.Index % 3 * 0.78f, 0.7f - config.Index / 3 * 1.45f, 0);
            foreach (var part in toy.AllBelow<PopItGroup>())
            {
                part.Owner.Active = part.CurGroup == PopItGroup.Group.PopItPlay;
                part.Owner.Get<MeshView>().OwnMaterial().Set(MLStringDefine._paint, paint);
            }

            // The count restarts for each toy, so bubbles 0, 3, 6 and so on pop.
            toy.AllBelow<PopItBubble>().Where((_, i) => i % 3 == 0).ToList().ForEach(bubble => bubble.Pop());
        }

        Gallery.Pass(0.3f);
    }
}
