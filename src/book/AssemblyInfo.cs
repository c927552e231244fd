[assembly: SceneTypes]
