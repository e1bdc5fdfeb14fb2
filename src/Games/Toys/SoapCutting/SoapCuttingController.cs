using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.SoapCutting;

/// <summary>Lays out one soap after another, on the two boards in turn, and sends the camera and the knife after them.</summary>
internal sealed class SoapCuttingController() : ToyController(Facts)
{
    public const string CameraFlag = "Camera";
    public const float TopCut = SoapRecipe.Layers * Soap.LayerHeight;

    public static readonly Toy Facts = new(GameName.SoapCutting, "SoapCutting", "Soap", FreeItems: 2);

    private const float SettleSeconds = 0.5f;

    private Soap? _lastSoap;
    private bool isCameraOnFirst;

    public event Action? Swinging;

    public required View3D View { get; init; }
    public required Label Title { get; init; }
    public required Vector3[] _soapPos { get; init; }
    public required KnifeDrag _knifeDrag { get; init; }
    public required ItemBar _selectionBtns { get; init; }
    public required AudioSource _audioSource { get; init; }
    public required Particles Crumbs { get; init; }
    public Animator cam_anim { get; set; } = null!;

    public Soap _soap { get; private set; } = null!;
    public int currentIndex { get => _selectionBtns.Selected; private set => _selectionBtns.Selected = value; }

    /// <summary>The board for the next soap.</summary>
    public int knifeIndex { get; private set; }

    /// <summary>The height at which the knife cuts.</summary>
    public float Ypos { get; set; } = TopCut;

    public bool isPause { get; set; }
    public bool isCamMove { get; private set; }

    public void SpawnNewSoap()
    {
        if (_soap.IsAlive())
            _soap.Dissolve();
        _selectionBtns.Interactable = false;
        StartSpawn();
        (knifeIndex, Ypos) = (1 - knifeIndex, TopCut);
        _knifeDrag.Reset();
    }

    /// <summary>Lays the current soap on the next board and swings the camera, and leaves all else as it is.</summary>
    public void StartSpawn()
    {
        var recipe = SoapRecipe.All[currentIndex];
        (_soap, Title.Text) = (Soap.Lay(View, Crumbs, recipe, _soapPos[knifeIndex]), recipe.Name);
        cam_anim.SetFlag(CameraFlag, isCameraOnFirst = !isCameraOnFirst);
        Swinging?.Invoke();
    }

    /// <summary>Only the swing takes the buttons away, so a declined video leaves them working.</summary>
    public void Selection(int index)
    {
        SoundFx(SoapSounds.Click);
        _selectionBtns.Request(index, Select, UnlockNewFan);
    }

    /// <summary>The reward of a locked soap's video, which has unlocked it by now: it is laid out like any other.</summary>
    public void UnlockNewFan(int index) => Select(index);

    public void checkbtns() => _selectionBtns.Interactable = true;

    public void Next() => Select(_selectionBtns.NextUnlocked(currentIndex));

    public void KnifePos()
    {
        _knifeDrag.PlaceAt(_soapPos[1 - knifeIndex] + new Vector3(0, TopCut, KnifeDrag.StartZ));
        if (_lastSoap.IsAlive() && _lastSoap != _soap)
            _lastSoap.Node.Destroy();
        _lastSoap = _soap;
    }

    public void CamMoving(int index)
    {
        Cancel(Settle);
        if (index == 1)
            isCamMove = true;
        else
            After(SettleSeconds, Settle);
    }

    public void SoundFx(Sound clip)
    {
        if (!IsSoundOn || _audioSource.IsPlaying)
            return;
        (_audioSource.Clip, _audioSource.Pitch) = (clip, Rng.Range(0.88f, 1.15f));
        _audioSource.Play();
    }

    protected override void SetUp() => Select(0);

    private void Select(int index)
    {
        currentIndex = index;
        SpawnNewSoap();
    }

    private void Settle() => isCamMove = false;
}
