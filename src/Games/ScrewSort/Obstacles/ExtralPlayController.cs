/*
 * Holds a level's obstacles in extralInGame and passes game events on to them. SpawnExtrals links
 * each record to its screw or stand, makes the obstacle and runs its Init; AppearExtral then marks
 * the set as spawned. Moves come in through CheckExtrals and boosters through DestroyExtral. In
 * return, CheckAllExtralSuccess tells the scene's obstacle buttons which kinds are finished.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>Builds a level's obstacles and tells them of its moves.</summary>
internal sealed class ExtralPlayController : Component
{
    private readonly Dictionary<ExtralPlayType, List<ExtralPlayBase>> extralsInited = [];

    /// <summary>In the order of the level's records.</summary>
    public List<ExtralPlayBase> extralInGame { get; } = [];

    /// <summary>
    /// Turns true in AppearExtral, not in SpawnExtrals; from then on SpawnExtrals does nothing
    /// until DestroyAllExtral clears it.
    /// </summary>
    public bool isSpawnedExtral { get; private set; }

    private static GamePlayController Play => GamePlayController.Current;
    private static ExtralButtons Controls => Play.gameScene.extralButtons;

    public void SpawnExtrals(IEnumerable<ExtralPlayData> extralsData)
    {
        if (isSpawnedExtral)
            return;
        // The id counts skipped records too: Boom, EggLock, LockBird give ids 0 and 2, but places
        // 0 and 1 in extralInGame.
        foreach (var (id, record) in extralsData.Index())
        {
            // Must come before Init, where bombs and cages read the record's scewParent.
            var parent = Link(record);
            if (GetExtralTemplate(record.type) is not { } extral)
                continue;
            var offset = record.positionData.localPosition;
            parent.Child($"{record.type}", new(offset.X, offset.Y)).Add(extral).Init(record, id);
            extralInGame.Add(extral);
        }
        Play.gameScene.CheckExtralInLevel();
    }

    public void AppearExtral()
    {
        if (!isSpawnedExtral)
            extralInGame.ForEach(extral => extral.ApearExtral());
        isSpawnedExtral = true;
    }

    /// <summary>
    /// List.ForEach throws if the list changes under it, so a handler must not add to extralInGame
    /// or clear it.
    /// </summary>
    public void CheckExtrals(ScewBase? bird, PileBase stand, bool isFlyOut) =>
        extralInGame.ForEach(extral => extral.CheckExtralHandle(bird, stand, isFlyOut));

    public void ReturnExtrals() => extralInGame.ForEach(extral => extral.ReturnExtral());

    public void ReAppearExtrals(int idBird, int idStand) => extralInGame.ForEach(extral => extral.ReAppearExtral(idBird, idStand));

    public void DestroyExtral(ExtralPlayType type) => OfKind(type).ForEach(extral => extral.DestroyExtrals());

    public void ResetExtra() => extralInGame.ForEach(extral => extral.ResetExtral());

    public void DestroyAllExtral()
    {
        ResetExtra();
        extralInGame.Clear();
        isSpawnedExtral = false;
    }

    public bool IsExtralsReady() => extralInGame.TrueForAll(extral => extral.isReady);

    /// <summary>The first of the kind, in any state.</summary>
    public ExtralPlayBase? GetExtraPlayBase(ExtralPlayType type) => OfKind(type).FirstOrDefault();

    public bool CheckAllExtralSameTypeSuccess(ExtralPlayType type) =>
        OfKind(type).TrueForAll(extral => extral.state == StateExtral.Success);

    public void CheckAllExtralSuccess()
    {
        // Reports once per obstacle, not per kind: with two defused bombs the buttons hear of Boom
        // twice, and the second time nothing is left to remove.
        foreach (var extral in extralInGame.Where(extral => CheckAllExtralSameTypeSuccess(extral.data.type)))
            Controls.HandleCompleteExtral(extral.data.type);
        if (extralInGame.TrueForAll(extral => extral.state == StateExtral.Success))
            Controls.Finish();
    }

    /// <summary>Gives the obstacle's kind a place on the obstacle buttons.</summary>
    public void InitDestroyExtralButton(ExtralPlayType type, ExtralPlayBase extral)
    {
        Log.Write("InitDestroyExtralButton(type)");
        // The first obstacle of a kind supplies the icon and the action; later ones need no action
        // of their own, since DestroyExtral finds them by type in extralInGame.
        if (extralsInited.TryAdd(type, [extral]))
        {
            Log.Write("extral");
            Controls.InitExtral(type, extral.iconItem, () => DestroyExtral(type));
        }
        else
        {
            Log.Write("ContainsKey(type)");
            extralsInited[type].Add(extral);
        }
    }

    private static ExtralPlayBase? GetExtralTemplate(ExtralPlayType type) => type switch
    {
        ExtralPlayType.Boom => new BoomExtral(),
        ExtralPlayType.LockBird => new LockExtral(),
        _ => null,
    };

    private List<ExtralPlayBase> OfKind(ExtralPlayType type) => extralInGame.FindAll(extral => extral.data.type == type);

    /// <summary>Notes on the record what it sits on, and returns that thing's node.</summary>
    private Node Link(ExtralPlayData record)
    {
        // Other positions hang the obstacle on the controller's own node and set no parent; a bomb
        // or cage needs InBird, as its Init uses scewParent.
        var (place, stands) = (record.positionData, Play.playerContain.currentPileInGame);
        return place.posType switch
        {
            ExtralPlayPosition.InBird => (record.scewParent = stands[place.indexPile].scewOnArray[place.indexScew]).Node,
            ExtralPlayPosition.InStand => (record.pileParent = stands[place.indexPile]).Node,
            _ => Node,
        };
    }
}
