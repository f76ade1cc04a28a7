using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Crafting;

public class StepKindTests
{
    /// <summary>The kinds that no crafting step plays, with what plays them instead.</summary>
    private static readonly Dictionary<GameStepType, Type[]> PlayedElsewhere = new()
    {
        // The route builds the marbling station in code.
        [GameStepType.Marble] = [typeof(MarblePhoneControl)],
        [GameStepType.Clean] = [typeof(StepCleanDirty)],
        // The keychain is hung on the case as the decoration ends, with no screen or light of its own.
        [GameStepType.Chain] = [],
    };

    /// <summary>
    /// Every kind of step that an order can list has a screen, a light with its picture, a driver for the automatic player
    /// on that screen, and each text of the screen in every language: a kind that lacks one is named with what it lacks,
    /// where it would otherwise throw as its row of lights is laid out, or stall the automatic player.
    /// </summary>
    [Fact]
    public void EveryStepKindHasItsLightItsDriverAndItsTexts() => Sandbox.Run(() =>
    {
        var templates = Assets.All.Where(resource => resource.Path.StartsWith("Step/", StringComparison.Ordinal))
            .Select(resource => resource.Value).OfType<Template>().Select(template => template.Draft()).ToList();
        var driven = typeof(Player).Assembly.GetTypes().Where(type => !type.IsAbstract).Select(DrivenBy).OfType<Type>().ToList();
        var languages = Enum.GetValues<Language>().Where(language => Assets.Has<string>(LanguageSettings.FileOf(language)))
            .ToDictionary(language => language, language => LocalizationMgr.Parse(Assets.Load<string>(LanguageSettings.FileOf(language))));
        var english = languages[Language.English].GroupBy(text => text.Value, text => text.Key)
            .ToDictionary(keys => keys.Key, keys => keys.ToList());
        var lacking = new List<string>();
        foreach (var kind in Enum.GetValues<GameStepType>())
        {
            var players = PlayedElsewhere.GetValueOrDefault(kind, []);
            var screens = templates.Where(draft => draft.FindBelow<CraftingStep>()?.Kind == kind
                || players.Any(type => draft.AllBelow<Component>().Exists(type.IsInstanceOfType))).ToList();
            var parts = screens.SelectMany(screen => screen.AllBelow<Component>()).Select(part => part.GetType()).Concat(players).ToList();
            var lacks = new List<string>();
            if (!PlayedElsewhere.ContainsKey(kind) && screens.Count == 0)
            {
                lacks.Add("a screen: no template under Step/ holds a CraftingStep of this kind");
            }

            if (UiLightManager.HasLight(kind))
            {
                try
                {
                    var icon = UiLightManager.IconOf(kind);
                    if (Sprite.Find(icon) is null)
                    {
                        lacks.Add($"the picture {icon} of its light");
                    }
                }
                catch (ArgumentOutOfRangeException)
                {
                    lacks.Add("a light: an icon in UiLightManager.IconOf");
                }
            }

            if (parts.Count > 0 && !driven.Exists(driver => parts.Exists(driver.IsAssignableFrom)))
            {
                lacks.Add("a driver: no DriverOf<T> in tools/playtest/drivers for a part of its screen");
            }

            // The screens are drafted in English: each label that shows an English text needs that text in every language.
            var shown = screens.SelectMany(screen => screen.AllBelow<Label>()).Select(label => label.Text).ToHashSet();
            foreach (var keys in english.Where(text => shown.Contains(text.Key)).Select(text => text.Value))
            {
                if (!keys.Exists(key => languages.Values.All(texts => texts.ContainsKey(key))))
                {
                    var missing = languages.Where(language => !keys.Exists(language.Value.ContainsKey)).Select(language => language.Key);
                    lacks.Add($"the text {string.Join(" or ", keys)} in {string.Join(", ", missing)}");
                }
            }

            if (lacks.Count > 0)
            {
                lacking.Add($"{kind} lacks {string.Join("; ", lacks)}.");
            }
        }

        Assert.True(lacking.Count == 0, string.Join('\n', lacking));
    });

    /// <summary>The component that a driver plays, if the type is a driver of one.</summary>
    private static Type? DrivenBy(Type? type)
    {
        for (; type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(DriverOf<>))
            {
                return type.GetGenericArguments()[0];
            }
        }

        return null;
    }
}
