namespace GlitterGrill.Shell;

/// <summary>The way from one road to another, through a scene that goes on by the key left in the shared state.</summary>
public static class Travelling
{
    extension(Behaviour script)
    {
        /// <summary>Leaves the key for the scene after the next, then loads the next.</summary>
        public void Travel(string sceneKey, int through)
        {
            GameManager.Instance.scene_name = sceneKey;
            script.Node.Engine.LoadScene(through);
        }
    }
}
