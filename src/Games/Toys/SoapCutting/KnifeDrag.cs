using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.SoapCutting;

/// <summary>The band of the canvas by which the knife is held. It moves the knife along the soap, and counts the strokes.</summary>
internal sealed class KnifeDrag : Component, IPressHandler, IDragHandler
{
    public const float NearestZ = 0.1f;
    public const float FurthestZ = 2.271f;
    public const float StartZ = 2.2f;

    private const float LowerSeconds = 0.5f;
    private const float PauseSeconds = 0.5f;

    public required View3D View { get; init; }

    /// <summary>The knife; its position is the middle of its edge.</summary>
    public required Node obj { get; init; }

    /// <summary>What is seen of the knife. It flies after the knife's jump to the other board.</summary>
    public required Node Look { get; init; }

    /// <summary>Shown while the knife's z grows.</summary>
    public required Node main { get; init; }

    public SoapCuttingController _soapCuttingController { get; set; } = null!;

    /// <summary>Strokes done on this soap.</summary>
    public int index { get; private set; }

    /// <summary>A stroke has reached its end, and the knife has yet to return.</summary>
    public bool isback { get; private set; }

    public bool ismove { get; private set; }

    private SoapCuttingController Toy => _soapCuttingController;

    /// <summary>Where on the canvas the knife's edge would be at this z.</summary>
    public Vector2 CanvasAt(float z) => View.ToCanvas(obj.LocalPosition3D with { Z = z });

    public void Reset() => (index, isback, ismove, main.Active) = (0, false, false, false);

    public void PlaceAt(Vector3 place)
    {
        var behind = obj.LocalPosition3D + Look.LocalPosition3D - place;
        obj.KillTweens();
        obj.LocalPosition3D = place;
        Look.KillTweens();
        Look.LocalPosition3D = behind;
        Tween.Run(Look, 0.6f, t => Look.LocalPosition3D = behind * (1 - t) + Vector3.UnitY * (0.5f * MathF.Sin(t * MathF.PI)))
            .Eased(Ease.InOutSine);
        ToyController.Play(SoapSounds.Swish);
    }

    void IPressHandler.OnPress(PointerEvent e) => ismove |= !ToyController.IsInputHeld && !Toy.isCamMove;

    void IPressHandler.OnRelease(PointerEvent e) => (ismove, main.Active) = (false, false);

    void IDragHandler.OnDrag(PointerEvent e)
    {
        ismove &= !ToyController.IsInputHeld;
        if (!ismove || Toy.isCamMove || Toy.isPause)
            return;

        // Far above the window the ray would miss the table.
        var savedValue = obj.Z;
        var z = Math.Clamp(View.RayThrough(Screen.Area.Clamp(e.Position)).AtHeight(Toy.Ypos).Z, NearestZ, FurthestZ);
        main.Active = z > savedValue;
        obj.KillTweens();
        obj.LocalPosition3D = obj.LocalPosition3D with { Y = Toy.Ypos, Z = z };
        if (Toy._soap.Cut(Toy.Ypos, savedValue, z))
            Toy.SoundFx(SoapSounds.Crunch);
        CountStroke(z);
    }

    protected override void OnAttach() => Node.CatchesPointer = true;

    protected override void OnLateUpdate()
    {
        Node.LocalPosition = CanvasAt(obj.Z).WithX(0);
        obj.Order = Table.OrderOf(Toy.isCamMove ? SoapRecipe.Layers : Soap.LayerAt(Toy.Ypos)) - 2;
    }

    private void CountStroke(float z)
    {
        if (z <= Toy._soap.minPos && !isback)
        {
            isback = true;
            ToyController.Play(SoapSounds.StrokeDone, pitch: MathF.Pow(1.26f, index));
            if (++index == SoapRecipe.Layers)
                Run(NextSoap());
        }
        else if (z >= Toy._soap.maxPos && isback)
        {
            isback = false;
            obj.MoveLocalYTo(Toy.Ypos -= Soap.LayerHeight, LowerSeconds);
            ToyController.Play(SoapSounds.Click, 0.5f);
        }
    }

    private IEnumerable<Wait> NextSoap()
    {
        (Toy.isPause, ismove, Toy._selectionBtns.Interactable) = (true, false, false);
        Effects.Sparkles(View.ToWorld(Toy._soap.Middle), 24);
        yield return Wait.Seconds(PauseSeconds);
        Toy.Next();
        yield return Wait.Seconds(PauseSeconds);
        Toy.isPause = false;
    }
}
