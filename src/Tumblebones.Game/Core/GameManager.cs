namespace Tumblebones.Game.Core;

/// <summary>Loads templates and icons from the resource store. See <see cref="Items"/> for their paths.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    /// <param name="check">Whether a missing template is logged.</param>
    public Template? LoadAsset(string assetName, bool check = true) => Load<Template>(assetName, check);

    /// <inheritdoc cref="LoadAsset"/>
    public Template<T>? LoadAsset<T>(string assetName, bool check = true) where T : Component =>
        Load<Template<T>>(assetName, check);

    /// <summary>Builds a template's object; it enters the scene only when <paramref name="instantiate"/> is set.</summary>
    public SceneObject? InstantiateTemplate(string? assetName, bool check, bool instantiate)
    {
        Template? template = LoadAsset(assetName ?? "", check);
        if (!instantiate)
            return template?.Build();

        SceneObject? instance = template?.Instantiate();
        instance?.Get<ParticleEffect>()?.Play();
        return instance;
    }

    public Sprite? CreateIcon(string name) => App.Resources.Load<Sprite>(name);

    private T? Load<T>(string path, bool check) where T : Template
    {
        T? template = App.Resources.Load<T>(path);
        if (template is null && check)
            App.Log.Error($"There is no template at \"{path}\".");
        return template;
    }
}
