# What every chapter shares. docs/stories.md describes the format.

@path background sprite/sprite_bg_{name}
@path music sound/bgm/bgm_{name}
@path intro sound/bgm/bgm_{name}_intro
@path sound sound/se/se_{name}

@face smile b
@face fierce c
@face sad d
@face gasp e

# The game sets these before the first line.
@variable playerName
@variable playerBodyType 1 2 3 4 5
@variable playerVoiceType 1 2 3 4 5
@variable pronounTradChineseName1

@cast you fg/fg_player01{face}_bodytype{playerBodyType} voice/voice_player{playerVoiceType}_{name}: {playerName} | {playerName} | {playerName} | {playerName}
@cast rowan fg/fg_rowan01{face} voice/voice_rowan_{name}: ロワン | Rowan | 罗文 | 羅文
@cast barley fg/fg_barley01{face} voice/voice_barley_{name}: バーリー | Barley | 巴利 | 巴利
@cast marlo fg/fg_marlo01{face} voice/voice_marlo_{name}: マーロ | Marlo | 马洛 | 馬洛
@cast tansy fg/fg_tansy01{face} voice/voice_tansy_{name}: タンジー | Tansy | 坦茜 | 坦茜
@cast quill fg/fg_quill01{face} voice/voice_quill_{name}: クイル | Quill | 奎尔 | 奎爾
@cast vesper fg/fg_vesper01{face} voice/voice_vesper_{name}: ヴェスパー | Vesper | 薇丝珀 | 薇絲珀
@cast pippin fg/fg_pippin01{face} voice/voice_pippin_{name}: ピピン | Pippin | 皮平 | 皮平
@cast sorrel fg/fg_sorrel01{face} voice/voice_sorrel_{name}: ソレル | Sorrel | 索蕾尔 | 索蕾爾
@cast dunstan fg/fg_dunstan01{face} voice/voice_dunstan_{name}: ダンスタン | Dunstan | 邓斯坦 | 鄧斯坦
@cast sedge fg/fg_sedge01{face} voice/voice_sedge_{name}: セッジ | Sedge | 塞奇 | 塞奇
@cast maren fg/fg_maren01{face} voice/voice_maren_{name}: マレン | Maren | 玛伦 | 瑪倫
@cast flint fg/fg_flint01{face} voice/voice_flint_{name}: フリント | Flint | 弗林特 | 弗林特
@cast elowen fg/fg_elowen01{face} voice/voice_elowen_{name}: エロウェン | Elowen | 艾洛温 | 艾洛溫
@cast ione fg/fg_ione01{face} voice/voice_ione_{name}: イオネ | Ione | 伊俄涅 | 伊俄涅
@cast hazel fg/fg_hazel01{face} voice/voice_hazel_{name}: ヘイゼル | Hazel | 海泽尔 | 海澤爾
@cast briar fg/fg_briar01{face} voice/voice_briar_{name}: ブライア | Briar | 布莱尔 | 布萊爾

@cast imp fg/fg_imp01: イバラ小鬼 | Bramble Imp | 荆棘小鬼 | 荊棘小鬼
@cast shadeimp fg/fg_shadeimp01: 宵闇小鬼 | Shade Imp | 暮影小鬼 | 暮影小鬼
@cast moth fg/fg_moth01: 灯喰い蛾 | Lamp Moth | 噬灯蛾 | 噬燈蛾
@cast crow fg/fg_crow01: 棘ガラス | Thorn Crow | 棘鸦 | 棘鴉
@cast gourd fg/fg_pumpkin01: カボチャ提灯 | Gourd Lantern | 南瓜灯怪 | 南瓜燈怪
@cast giant fg/fg_oakgiant01: 茨の巨人 | Thorn Giant | 荆棘巨人 | 荊棘巨人
@cast king fg/fg_toadking01: 沼の大王 | Mire King | 沼泽大王 | 沼澤大王
@cast rose fg/fg_rose01: 眠れる薔薇 | Sleeping Rose | 沉睡蔷薇 | 沉睡薔薇

@scale 0.85 imp shadeimp moth crow gourd
@scale 1.2 giant king
@scale 1.3 rose

# Played over the home scene, without a change of scene.
== common_lanterns
@music shop
@background town
rowan smile: 今夜の灯りも、いい色だね。 | Tonight's lanterns are a lovely colour. | 今晚的灯火颜色也很好看呢。 | 今晚的燈火顏色也很好看呢。
rowan: さあ、見回りに行こう！ | Come on, the rounds won't walk themselves! | 走吧，该去巡逻了！ | 走吧，該去巡邏了！
