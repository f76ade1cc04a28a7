namespace CaseWorkshop.Crafting;

/// <summary>
/// The warm-up before an order, in which the customer's own phone is mopped. It prepares a dirty phone at the start of
/// every main scene, and moves on to the next of its list when an order is finished.
/// </summary>
public sealed class MiniGamePre_Cleaning : ComponentSingleton<MiniGamePre_Cleaning>
{
    /// <summary>The phone is clean, and the order may start.</summary>
    public event Action? MiniGamePre_CleaningEnd;

    public Pre_CleaningPhoneCase? _preCleaningPhoneCase { get; private set; }

    /// <summary>The dirty phone; hidden until the job starts.</summary>
    public SceneObject? Pre_CleanPhone => _preCleaningPhoneCase?.Owner;

    /// <summary>Its place in the list.</summary>
    public int currentIndex { get; private set; }

    /// <summary>Which of its materials is the dirt.</summary>
    public int _prePhoneMaterialIndex { get; private set; }

    /// <summary>A pre-cleaning has been finished since the game was started.</summary>
    public bool Complete { get; private set; }

    public void InitModePhone()
    {
        if (!GameSettingPrefs.Pre_Cleaning)
        {
            return;
        }

        var phones = Assets.Load<PreCleaningPhoneConfig>(PreCleaningPhones.ConfigPath).PhoneConfigs;
        var next = GameSettingPrefs.Pre_Clean_Phone + 1;
        currentIndex = next < phones.Count ? next : 0;
        Log.Info($"第{currentIndex}个手机");

        Pre_CleanPhone.IfExists()?.Destroy();
        _preCleaningPhoneCase = Template.Spawn<Pre_CleaningPhoneCase>(PreCleaningPhones.ModelPath, PhoneRoot.Instance!.Phone);
        _preCleaningPhoneCase.InitPhoneCase(phones[currentIndex]);
        _prePhoneMaterialIndex = phones[currentIndex].m_MaterialIndex;
    }

    public void Finish()
    {
        MiniGamePre_CleaningEnd?.Invoke();
        Complete = true;
    }

    public void OnSave()
    {
        if (Complete)
        {
            GameSettingPrefs.Pre_Clean_Phone = currentIndex;
        }
    }
}
