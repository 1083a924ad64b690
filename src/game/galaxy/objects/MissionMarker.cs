/*
 * Turns one mission id into a map marker with a number, a name, a lock state and earned stars.
 * IsOpen runs Init on the first question about the marker, whether that comes from OnStart, a
 * trigger check or MissionBeacon. Init reads the table row, fills the cached fields and calls
 * Show, which paints from them. Later progress in PlayerData therefore leaves the cached lock and
 * stars as they are, while IsAviableToPlay still asks afresh whether the mission is won.
 */
using System.Globalization;

namespace Varnholt;

/// <summary>Stands on a planet for one campaign mission. Its state is worked out once for each visit to the map.</summary>
public sealed class MissionMarker : OnTriggerObject
{
    private const string ROOMS_SEQUENCE = "rooms_sequence";

    /// <summary>The id of the mission's Normal row.</summary>
    public required int _idMission;
    public List<NextMarker> _nextMarker = [];
    public Template<BezierCurves>? _lineRendererSource;
    public required Sprite _receivedStars;
    public required Sprite _blockedStars;
    public required UILocalize _nameMission;
    public required Label _missionText;

    /// <summary>One row for each difficulty.</summary>
    public required List<Stars> _stars;
    public required List<ImageBlock> _imageBlock;

    private string _techName = "";
    private string _missionCharterInTable = "";
    private bool isInited;
    private int[] _starsByDifficulty = [];

    public int _chapter { get; private set; }

    /// <summary>The position in the chapter, from 1.</summary>
    public int _mission { get; private set; }

    public bool _isLocked { get; private set; }

    /// <summary>
    /// The mission's position is not part of the key, so markers with the same chapter and TechName
    /// share one name.
    /// </summary>
    private string NameKey => $"{_techName}_chapter_{_chapter}";

    /// <summary>"2-3" for the third mission of chapter 2.</summary>
    public static string NumberOf(int missionId) =>
        $"{ScenarioManager.GetMissionChapter(missionId)}-{ScenarioManager.GetMissionPosInChapter(missionId) + 1}";

    public int GetMissionId() => _idMission;

    public string GetMissionName() => $"{_chapter}-{_mission}";

    public string GetMissionFullName() => Translations.Get(NameKey);

    public bool IsAviableToPlay() => IsOpen() && !PlayerData.IsMissionCompleted(_idMission);

    public override bool IsActiveTrigger() => IsOpen() && Owner.IsActiveSelf;

    public override void ClickButton() => Hud.OpenMissions(_chapter, _mission, Difficulty.Normal);

    public void Init()
    {
        var row = MissionRow.Of(_idMission);
        _techName = row.TechName;
        _missionCharterInTable = RoomsOf(row);
        // Parts 1 and 2 hold the chapter and the position: a text of the form a_2_3 gives 2 and 3.
        // Fewer parts, or a part that is no number, throw here.
        var parts = _missionCharterInTable.Split('_');
        _chapter = int.Parse(parts[1], CultureInfo.InvariantCulture);
        _mission = int.Parse(parts[2], CultureInfo.InvariantCulture);

        var ids = IdsByDifficulty();
        // The first mission of a chapter is never locked. A later one needs the mission whose id
        // is one below its own id at difficulty 1, so those ids must be consecutive within a
        // chapter.
        _isLocked = _mission >= 2 && !PlayerData.IsMissionCompleted(ids[0] - 1);
        _starsByDifficulty = Array.ConvertAll(ids, ScenarioManager.GetMissionStarsCount);
        // IsShown reads both _isLocked and _starsByDifficulty, and SetTypeActivation reaches
        // _isLocked through CanBeFlownInto, so both fields must be set by now.
        Show(_starsByDifficulty);
        SetTypeActivation(_typeActivation);
        isInited = true;
    }

    /// <summary>Builds the editable curve to a following marker anew.</summary>
    public void CreateLine(int i)
    {
        var next = _nextMarker[i];
        // The previous curve goes first, or it would stay beside the new one. With no
        // _lineRendererSource nothing is spawned and LineRenderer becomes null.
        next.LineRenderer?.Destroy();
        var curve = _lineRendererSource?.Spawn(Owner);
        curve?.CreateLine(next.WaypointsCount, Owner, next.Marker);
        next.LineRenderer = curve?.Owner;
    }

    protected override bool CanBeFlownInto() => !_isLocked;

    /// <summary>
    /// Called only for its initialisation. The base EndStay does not run here, so Init applies
    /// _typeActivation itself.
    /// </summary>
    protected override void OnStart() => IsOpen();

    private static string RoomsOf(MissionRow row) => TablesManager.GetString(ScenarioManager.TABLE_MISSIONS, row.Key, ROOMS_SEQUENCE);

    private bool IsOpen()
    {
        if (!isInited)
        {
            Init();
        }

        return !_isLocked;
    }

    /// <summary>A harder difficulty's stars show once the one before it has all three.</summary>
    private bool IsShown(Difficulty difficulty)
    {
        var row = (int)difficulty - 1;
        // With 3, 1 and 0 stars of 3, the first row shows, the second shows because the first is
        // full, and the third stays hidden.
        return !_isLocked && row >= 0 && row < _starsByDifficulty.Length
            && (row == 0 || _starsByDifficulty[row - 1] == ScenarioManager.StarsPerMission);
    }

    private int[] IdsByDifficulty()
    {
        // Rows with the same rooms text are one mission at several difficulties, and difficulty 1
        // goes to index 0. A difficulty without a row keeps id 0; one above _stars.Count would
        // throw.
        var ids = new int[_stars.Count];
        foreach (var row in MissionRow.All().Where(row => RoomsOf(row) == _missionCharterInTable && row.Difficulty >= 1))
        {
            ids[row.Difficulty - 1] = row.Id;
        }

        return ids;
    }

    private void Show(int[] stars)
    {
        _missionText.Text = GetMissionName();
        _nameMission.key = NameKey;
        _nameMission.OnLocalize();
        _button.Interactable = !_isLocked;
        _imageBlock.ForEach(block => block.Image.Color = _isLocked ? block.ColorBlock : block.ColorOther);
        foreach (var (difficulty, row) in _stars.Index())
        {
            var isShown = IsShown((Difficulty)(difficulty + 1));
            foreach (var (index, star) in row.Star.Index())
            {
                star.Owner.SetActive(isShown);
                // With 2 stars earned, indexes 0 and 1 get the received sprite and later ones the
                // blocked sprite.
                star.Sprite = index < stars[difficulty] ? _receivedStars : _blockedStars;
            }

            row.Line?.SetActive(isShown);
        }
    }

    public sealed record Stars(List<Image> Star)
    {
        /// <summary>What shows and hides with the row's stars, such as the difficulty's name beside them.</summary>
        public SceneObject? Line { get; set; }
    }

    public sealed record ImageBlock(UiVisual Image, Color ColorOther, Color ColorBlock);

    public sealed class NextMarker
    {
        public required SceneObject Marker;
        public SceneObject? LineRenderer;
        public int WaypointsCount;
    }
}
