/*
 * Keeps the top bar's name, level and experience bar in step with the stored profile, through
 * events subscribed in Awake and a full refresh at each show. A click leads to the profile window,
 * by way of the start menu if another screen is open. AddExperience overrides the usual refresh
 * when a level is gained, so that the old level's bar fills up first.
 */
namespace Baize.Game;

/// <summary>The player's badge in the top bar: name, level and experience. It opens the profile.</summary>
public sealed class PlayerPanel : Component
{
    public required Text _textCurrentLevel { get; init; }
    public required Image _imageLevel { get; init; }
    public required Button _buttonUserInfo { get; init; }
    public required Text _textNamePlayer { get; init; }

    /// <summary>The marker that asks for a first look at the profile.</summary>
    public required SceneObject _showUserInfo { get; init; }

    public static float ExperienceFill =>
        LevelRule.Fill(ProfilePlayerMultiplayer.GetPlayerLevel, ProfilePlayerMultiplayer.GetPlayerExperience);

    public void GetInformationExperience()
    {
        _textCurrentLevel.Value = $"{ProfilePlayerMultiplayer.GetPlayerLevel}";
        // A fill still running would go on writing to the bar after the reset to zero.
        _imageLevel.StopTweens();
        _imageLevel.FillAmount = 0;
        _imageLevel.FillTo(ExperienceFill, 2);
    }

    public void OpenUserInfo()
    {
        // The profile can't be opened from this screen, so the click is dropped before any sound
        // or change of screen.
        if (Constance.WhereWeNow == MenuScreens.SearchPanel)
            return;
        if (Constance.WhereWeNow == MenuScreens.StartMenu)
        {
            SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
            if (OtherProfilePlayerMultiplayer.GetShowUserInfo == 1)
                OtherProfilePlayerMultiplayer.EditShowUserInfo(0);
        }
        else
        {
            StartMenu.Instance.ClickOnButtonBackToStartMenu();
        }
        WindowController.Instance.ShowWindowUserInfo();
    }

    /// <summary>Gives experience, and lets the bar run full before it shows a new level.</summary>
    public void AddExperience(int value)
    {
        // Taken before the gain, because GetInformationExperience answers OnEditExperience and
        // would overwrite both values.
        var (level, fill) = (_textCurrentLevel.Value, _imageLevel.FillAmount);
        if (!LevelUps.Gain(value).LevelledUp)
            return;
        // Drops any fill towards the new level, then puts the old level and bar back.
        _imageLevel.StopTweens();
        (_textCurrentLevel.Value, _imageLevel.FillAmount) = (level, fill);
        // The new level appears only once the bar is full, when the refresh restarts it from zero.
        _imageLevel.FillTo(1, 1).Then(GetInformationExperience);
    }

    protected override void Awake()
    {
        OtherProfilePlayerMultiplayer.OnEditNamePlayer += EditNamePlayerTrue;
        OtherProfilePlayerMultiplayer.OnHideShowUserInfo += _showUserInfo.Hide;
        ProfilePlayerMultiplayer.OnEditExperience += GetInformationExperience;
    }

    protected override void Start() => _buttonUserInfo.Clicked += OpenUserInfo;

    protected override void OnEnable()
    {
        ProfilePlayerMultiplayer.GetInformation();
        EditNamePlayerTrue();
        GetInformationExperience();
        _showUserInfo.SetActive(OtherProfilePlayerMultiplayer.GetShowUserInfo != 0);
    }

    private void EditNamePlayerTrue() => _textNamePlayer.Value = OtherProfilePlayerMultiplayer.GetNamePlayer;
}
