using Main;

namespace DollMerge;

/// <summary>The play loop of the merge game: hand out an item, aim and drop it, merge what touches, end on overflow.</summary>
public sealed class GameController : Component
{
    public const string SceneName = "Game";

    private const float DropGravity = 3;
    private const float MostTilt = 45;

    public GameModel model = null!;
    public GameView view = null!;

    /// <summary>Follows the finger sideways, and carries the held item.</summary>
    public Node spawnObject = null!;

    /// <summary>The parent of the items in the box.</summary>
    public Node poolObject = null!;
    public GameOver lineGameOver = null!;

    /// <summary>Left and right.</summary>
    public Node[] wall = [];

    /// <summary>Background, detail and ground.</summary>
    public SpriteRenderer[] srBackground = [];

    /// <summary>Shows how to aim and drop from the first held item on, and again whenever one waits long for its drop.</summary>
    public HintHand? hint;
    public int nextFruit;
    public SaveManager saveManager = null!;
    public SoundManager soundManager = null!;

    /// <summary>The held item; after a drop, the one just dropped.</summary>
    public PropertiesFruits? fruit;
    public ItemBackground itemBG = null!;
    public int totalScore;
    public bool isGameOver;

    /// <summary>An item is held and may be dropped.</summary>
    public bool isClick;

    private static Camera mainCamera => Camera.Main;

    private bool TakesTouches =>
        isClick && !isGameOver && !PausePanelWork.instance.isPanelOpen && DressUp.Utility.canTouch && !Ui.TouchBeganOnUi;

    public void GetData()
    {
        var manager = Scenes.Find(SaveManager.NodeName)!;
        (saveManager, soundManager) = (manager.Require<SaveManager>(), manager.Require<SoundManager>());
        if (manager.Get<DataManager>() is { ibackground: { } background } chosen)
        {
            (itemBG, model.listObjects, isGameOver) = (background, chosen.lstObj, false);
        }
    }

    public void ChangeGameBackground() =>
        (srBackground[0].Sprite, srBackground[1].Sprite, srBackground[2].Sprite) = (itemBG.background, itemBG.detailBG, itemBG.ground);

    /// <summary>Puts the walls just outside the view.</summary>
    public void SetWallPosition()
    {
        var right = new Vector2((mainCamera.View.Width + wall[0].Scale.X) / 2, 0);
        (wall[0].Position, wall[1].Position) = (-right, right);
    }

    public void StartGame()
    {
        NextFruit();
        Run(SpawnFruit(Rng.Range(0, model.LimitLevelSpawn)));
    }

    public void NextFruit()
    {
        nextFruit = Rng.Range(0, model.LimitLevelSpawn);
        view.GameUI.ShowNextFruit(model.LstObjects[nextFruit]);
    }

    public Steps SpawnFruit(int currentFruit)
    {
        yield return Wait.Seconds(model.TimeSpawn);
        var newFruit = TakeItem(currentFruit, spawnObject.Position, spawnObject, isFall: false);
        yield return Wait.NextFrame;

        (fruit, isClick) = (newFruit, true);
        Aim(spawnObject.Position.X);
        RaycastLine.instance.myOObject.Show();
        hint?.Node.Show();
        NextFruit();
        if (fruit.IsEnd)
        {
            Gameover();
        }
    }

    /// <summary>Replaces two items by one of the next level. Two of the last level stay as they are.</summary>
    public void MergeFruit(PropertiesFruits a, PropertiesFruits b, int level)
    {
        if (a.IsColide || b.IsColide || isGameOver || level + 1 >= model.ListObjects.Count)
        {
            return;
        }

        soundManager.PlaySound(SoundType.merge);
        totalScore += (level + 1) * (level + 2) / 2;
        view.GameUI.AddScore(totalScore);
        var merged = TakeItem(level + 1, (a.Node.Position + b.Node.Position) / 2, poolObject, isFall: true);
        merged.particleSystem.Play();
        merged.rb.GravityScale = 1;
        Pool.Return(a.Node);
        Pool.Return(b.Node);
    }

    public void Gameover()
    {
        if (isGameOver)
        {
            return;
        }

        isGameOver = true;
        hint?.Node.Hide();
        saveManager.SetAddCoin(saveManager.GetAddCoin() + totalScore);
        saveManager.SetHighScore(Math.Max(saveManager.GetHighScore(), totalScore));
        view.ShowScreen(UIPopups.Gameover, totalScore);
        CompletionPanel.instance.OpenFailScreen();
        SaveManager.Report("Failed");
    }

    public void ButtonLoadScene(string sceneName)
    {
        soundManager.PlaySound(SoundType.click);
        Scenes.Load(sceneName);
    }

    protected override void OnStart()
    {
        lineGameOver.Initialized(Gameover);
        GetData();
        ChangeGameBackground();
        SetWallPosition();
        StartGame();
        SaveManager.Report("Start");
    }

    protected override void OnUpdate()
    {
        if (Input.Touch is not { } touch || !TakesTouches)
        {
            return;
        }

        if (touch.Phase is TouchPhase.Began or TouchPhase.Moved)
        {
            Aim(mainCamera.ScreenToWorld(touch.Position).X);
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            Drop(fruit!);
        }
    }

    private PropertiesFruits TakeItem(int level, Vector2 at, Node parent, bool isFall)
    {
        var item = Pool.Take(model.ListObjects[level], at, Rng.Range(-MostTilt, MostTilt), parent).Require<PropertiesFruits>();
        item.Initialized(level, MergeFruit, isFall);
        return item;
    }

    // The held item stays between the walls, or it would be dropped inside one.
    private void Aim(float x)
    {
        var (box, item, now) = (mainCamera.View, fruit!.collide.Bounds, spawnObject.Position);
        spawnObject.Position = now.WithX(Math.Clamp(x, now.X + box.Min.X - item.Min.X, now.X + box.Max.X - item.Max.X));
    }

    private void Drop(PropertiesFruits item)
    {
        soundManager.PlaySound(SoundType.drop);
        item.Node.SetParent(poolObject);
        item.rb.GravityScale = DropGravity;
        item.OnClick();
        RaycastLine.instance.myOObject.Hide();
        hint?.Progressed();
        isClick = false;
        Run(SpawnFruit(nextFruit));
    }
}
