using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Game.Tests.Core;

/// <summary>A headless run of a small scene holding the root object, the save keeper and whatever a test adds.</summary>
sealed class ManagersFixture : IDisposable
{
    public readonly HeadlessHost Host;

    public ManagersFixture(Action<Scene>? more = null, HeadlessOptions? options = null, Action<string>? beforeLoad = null)
    {
        Quillmere.Engine.SceneDefinition definition = new("Managers", s =>
        {
            SkillData.Install(Quillmere.Content.GameSkills.Set);
            s.Create("Core").Add<Quillmere.Game.Core>();
            s.Create("DataMane").Add<DataMane>();
            s.Create("GamemodeManager").Add<GamemodeManager>();
            more?.Invoke(s);
        });
        Host = new HeadlessHost(definition, options);
    }

    public Quillmere.Game.Core Core => Quillmere.Game.Core.I;

    public void Dispose() => Host.Dispose();
}
