namespace CaseWorkshop.Data;

/// <summary>The game's access to the save document. Every change goes through here, so that it is written.</summary>
public sealed class GameSaveDataModule(IGameDB gameDB) : GameSaveDataModuleBase<GameSaveData>(gameDB)
{
    /// <summary>The id for a new album photo. Every read takes the next one.</summary>
    public uint RecordPhotoID
    {
        get
        {
            Set(ref _data.m_recordID, _data.m_recordID + 1);
            return _data.m_recordID;
        }
    }

    public IReadOnlyList<PhotoAlubmData> PhotoAlubmDatas => _data.m_photoDatas;
    public IReadOnlyList<VipSkipInfo> VipSkipInfos => _data.SkipInfos;
    public IReadOnlyList<SignInFo> SignInFos => _data.SignInFos;
    public IReadOnlyList<SignInFo> ThreeDaySignInFos => _data.ThreeDaySignInFos;
    public IReadOnlyList<SignInFo> SevenDaySignInFos => _data.SevenDaySignInFos;
    public IReadOnlyList<CleanData> CleanDatas => _data.CleanDatas;
    public IReadOnlyList<HadCleanData> HadCleanDatas => _data.HadCleanDatas;

    /// <summary>When the main scene was last entered.</summary>
    public DateTime EnterGameDateTime
    {
        get => _data.m_enterGameDateTime;
        set => Set(ref _data.m_enterGameDateTime, value);
    }

    public bool RateusDay1
    {
        get => _data.m_rateusDay1;
        set => Set(ref _data.m_rateusDay1, value);
    }

    public bool RateusDay2
    {
        get => _data.m_rateusDay2;
        set => Set(ref _data.m_rateusDay2, value);
    }

    public bool RateusDay3
    {
        get => _data.m_rateusDay3;
        set => Set(ref _data.m_rateusDay3, value);
    }

    public override void Init()
    {
        base.Init();
        LeaveOutHoles();
    }

    /// <summary>Adds a photo. One whose id is past the last that the document gave out, as a photo noted before a stop may be, moves it on.</summary>
    public void AddPhotoAlubmData(PhotoAlubmData? photo)
    {
        if (photo is not null)
        {
            _data.m_recordID = Math.Max(_data.m_recordID, photo.m_id);
            Add(_data.m_photoDatas, photo);
        }
    }

    public void AddCleanData(CleanData finishedCase) => Add(_data.CleanDatas, finishedCase);

    public void AddHadCleanData(HadCleanData usedCase) => Add(_data.HadCleanDatas, usedCase);

    public void AddSkipData(VipSkipInfo skip) => Add(_data.SkipInfos, skip);

    /// <summary>Stores a skipped VIP and notes it beside the counters it moves on, until this document has been written.</summary>
    public void SkipVip(VipSkipInfo skip)
    {
        AddSkipData(skip);
        PendingVipSkip.Note(skip);
    }

    public IReadOnlyList<SignInFo> SignInsOf(SignBook book) => book switch
    {
        SignBook.ThreeDay => ThreeDaySignInFos,
        SignBook.SevenDay => SevenDaySignInFos,
        _ => SignInFos,
    };

    /// <summary>Stores a calendar's claim and notes it beside what it pays, until this document has been written.</summary>
    public void ClaimSignIn(SignBook book, SignInFo claim)
    {
        AddSignIn(book, claim);
        PendingSignIn.Note(book, SignInsOf(book).Count, claim);
    }

    public void AddSignIn(SignBook book, SignInFo claim) => Add(
        book switch
        {
            SignBook.ThreeDay => _data.ThreeDaySignInFos,
            SignBook.SevenDay => _data.SevenDaySignInFos,
            _ => _data.SignInFos,
        },
        claim);

    public void RemoveSignData() => Set(ref _data.SignInFos, []);

    public void RemoveThreeDaySignData() => Set(ref _data.ThreeDaySignInFos, []);

    public void RemoveSevenDaySignData() => Set(ref _data.SevenDaySignInFos, []);

    protected override void PerformAfterSync() => LeaveOutHoles();

    /// <summary>
    /// Drops the empty entries that a damaged record left in the lists, where every reader would trip on them, and writes
    /// the document without them. An empty entry holds nothing to keep.
    /// </summary>
    private void LeaveOutHoles()
    {
        var holes = Drop(_data.m_photoDatas) + Drop(_data.SkipInfos) + Drop(_data.SignInFos) + Drop(_data.ThreeDaySignInFos)
            + Drop(_data.SevenDaySignInFos) + Drop(_data.CleanDatas) + Drop(_data.HadCleanDatas);
        if (holes > 0)
        {
            Log.Error($"The save document held {holes} empty entries in its lists: they are left out.");
            SaveState();
        }

        static int Drop<T>(List<T> list) => list.RemoveAll(entry => entry is null);
    }

    private void Add<T>(List<T> list, T entry)
    {
        list.Add(entry);
        SaveState();
    }

    private void Set<T>(ref T member, T value)
    {
        member = value;
        SaveState();
    }
}
