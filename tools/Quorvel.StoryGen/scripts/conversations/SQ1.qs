conversation SQ1
# Night 2-3, side. Jorra Bolund and the Patient Heron. Her loyalty starts here.

@barge Narrator
bg: 4
event: music:Music_River
en: [[narrows|The Narrows]]. Fog on the water, a hundred moored hulls knocking together, and one red lantern: [[patientheron|the Patient Heron]].
fr: [[narrows|Les Étroits]]. Du brouillard sur l'eau, cent coques amarrées qui s'entrechoquent, et une seule lanterne rouge : [[patientheron|le Héron patient]].
pt: [[narrows|Os Estreitos]]. Nevoeiro na água, cem cascos amarrados a bater uns nos outros e uma única lanterna vermelha: [[patientheron|a Garça paciente]].
ru: [[narrows|Теснины]]. Туман над водой, сотня пришвартованных корпусов стучится бортами, и один красный фонарь — [[patientheron|«Терпеливая цапля»]].

@jorra Jorra
en: By the tide, a wick! Haven't seen a fresh one since the flood year. Jorra Bolund, of the [[faryn|Faryn]]. You any good with crates? I've got forty, the Watch has got a boat, and I've got one hour.
fr: Par la marée, une mèche ! J'en avais pas vu une toute neuve depuis l'année de la crue. Jorra Bolund, des [[faryn|Faryn]]. Tu te débrouilles avec les caisses ? J'en ai quarante, le Guet a un bateau, et moi j'ai une heure.
pt: Pela maré, um pavio! Não via um fresquinho desde o ano da cheia. Jorra Bolund, dos [[faryn|Faryn]]. Tens jeito para caixotes? Tenho quarenta, a Guarda tem um barco, e eu tenho uma hora.
ru: Клянусь приливом, фитиль! Свежего не видала с года наводнения. Йорра Болунд из [[faryn|Фаринов]]. С ящиками управляешься? У меня их сорок, у Дозора — катер, а у меня — один час.
-> c_help, c_price, c_refuse

@c_help Player
en: "Show me the crates."
fr: « Montrez-moi les caisses. »
pt: «Mostra-me os caixotes.»
ru: «Показывай ящики».
-> help

@c_price Player
en: "What's in them, and what do I get?"
fr: « Qu'est-ce qu'il y a dedans, et qu'est-ce que j'y gagne ? »
pt: «O que têm lá dentro, e o que ganho eu?»
ru: «Что в них и что мне с этого будет?»
-> price

@c_refuse Player
en: "I have enough trouble with the law."
fr: « J'ai déjà assez d'ennuis avec la loi. »
pt: «Já tenho problemas que cheguem com a lei.»
ru: «У меня и так хватает неприятностей с законом».
-> refuse

@price Jorra
en: Medicine. Real medicine, for Tallow Row, where the Mercy House gives them laudanum and a bed they don't get up from. You get answers. I know every boat that's passed the Saltlock this year.
fr: Des médicaments. Des vrais, pour Tallow Row, où la Maison de la Miséricorde leur donne du laudanum et un lit dont ils ne se relèvent pas. Toi, tu auras des réponses. Je connais chaque bateau passé par l'Écluse du Sel cette année.
pt: Remédios. Remédios a sério, para Tallow Row, onde a Casa da Misericórdia lhes dá láudano e uma cama de onde não se levantam. Tu ganhas respostas. Conheço todos os barcos que passaram a Eclusa do Sal este ano.
ru: Лекарства. Настоящие, для Сального ряда, где Дом милосердия даёт людям лаудан и койку, с которой не встают. А тебе — ответы. Я знаю каждую лодку, что прошла Соляной шлюз в этом году.
-> help

@refuse Jorra
en: Fair. Law's a rope, and you've got it round your neck already. Come back if you get thirsty for gossip.
fr: Ça se comprend. La loi, c'est une corde, et tu l'as déjà autour du cou. Reviens si tu as soif de ragots.
pt: Justo. A lei é uma corda, e já a tens ao pescoço. Volta se tiveres sede de mexericos.
ru: Справедливо. Закон — это верёвка, а она у тебя уже на шее. Заглядывай, если потянет на сплетни.
-> c_refuse_back, c_refuse_go

@help Narrator
event: sfx:SFX_Splash_01
en: You carry crates that would bend two dockers. The Watch launch is coming up the channel with its searchlight sweeping the hulls.
fr: Vous portez des caisses qui feraient plier deux dockers. La vedette du Guet remonte le chenal, son projecteur balayant les coques.
pt: Carregas caixotes que dobrariam dois estivadores. A lancha da Guarda sobe o canal com o holofote a varrer os cascos.
ru: Ты таскаешь ящики, под которыми согнулись бы двое докеров. Катер Дозора поднимается по протоке, луч прожектора скользит по корпусам.
-> c_lure, c_fog, c_hold, c_jorra, c_constable

@c_lure Player
en: Run along the quay and draw the searchlight away.
fr: Courir le long du quai pour attirer le projecteur.
pt: Correr pelo cais e atrair o holofote para longe.
ru: Побежать вдоль причала и увести за собой прожектор.
-> lure

@c_fog Player
if: TeamExistClan("Faryn")
discipline: yes
en: Ask Jorra to thicken the fog, and push the barge out inside it.
fr: Demander à Jorra d'épaissir le brouillard, et pousser la péniche dedans.
pt: Pedir à Jorra que adense o nevoeiro e empurrar a barcaça lá para dentro.
ru: Попросить Йорру сгустить туман и вытолкнуть баржу в него.
-> fog

@c_hold Player
en: Lie flat on the crates and trust the Heron to look like any other barge.
fr: Se coucher à plat sur les caisses et compter sur le Héron pour ressembler à n'importe quelle péniche.
pt: Deitar-me em cima dos caixotes e confiar que a Garça pareça uma barcaça qualquer.
ru: Лечь плашмя на ящики и надеяться, что «Цапля» сойдёт за обычную баржу.
-> hold

@c_jorra Player
en: "It's your boat, Jorra. Tell me what to do."
fr: « C'est votre bateau, Jorra. Dites-moi quoi faire. »
pt: «O barco é teu, Jorra. Diz-me o que faço.»
ru: «Это твоя лодка, Йорра. Говори, что делать».
-> fog

@lure Narrator
do: Variable["Roll"] = math.random(1, 100)
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 2
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
en: You run like nothing living can. The searchlight swings after you, and the Heron slides out behind it. It costs you: the Ache is awake and sulking.
fr: Vous courez comme aucun être vivant ne le pourrait. Le projecteur vous suit, et le Héron se glisse dehors dans son dos. Ça vous coûte : le Manque est réveillé, et il boude.
pt: Corres como nada vivo consegue. O holofote vai atrás de ti e a Garça escapa-se por trás dele. Custa-te caro: a Ânsia acordou e está amuada.
ru: Ты бежишь так, как не умеет ничто живое. Прожектор разворачивается за тобой, а «Цапля» выскальзывает у него за спиной. Это дорого тебе обходится: Жажда проснулась и дуется.
-> lure_seen, pay

@fog Narrator
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
en: Jorra hums under her breath, and the fog gets up off the water like a dog answering its name. The launch passes ten yards away and sees nothing.
fr: Jorra fredonne à mi-voix, et le brouillard se lève de l'eau comme un chien qui répond à son nom. La vedette passe à dix mètres sans rien voir.
pt: A Jorra trauteia baixinho, e o nevoeiro ergue-se da água como um cão que responde ao nome. A lancha passa a dez metros e não vê nada.
ru: Йорра мурлычет себе под нос, и туман поднимается с воды, как пёс на зов. Катер проходит в десяти шагах и ничего не замечает.
-> fog_talk

@hold Narrator
do: Variable["Roll"] = math.random(1, 100)
en: The searchlight stops on the Heron. Stays. Moves on.
fr: Le projecteur s'arrête sur le Héron. Y reste. Repart.
pt: O holofote para na Garça. Fica. Segue.
ru: Луч прожектора останавливается на «Цапле». Замирает. Уходит дальше.
-> hold_bad, pay

@hold_bad Quill
if: Variable["Roll"] <= 30
do: SetBoolVariable("WatchAlerted", true)
en: Funny. That woman on the crates didn't blink once in the light. Write that down, Constable.
fr: Curieux. La femme sur les caisses n'a pas cligné des yeux une seule fois dans la lumière. Notez ça, agent.
pt: Curioso. Aquela mulher nos caixotes não pestanejou uma única vez com a luz. Aponte isso, guarda.
ru: Забавно. Женщина на ящиках ни разу не моргнула на свету. Запишите, констебль.
-> pay

@pay Jorra
en: You're all right, wick. Here's your answer: a Mercy House barge went through your lock with no name on her bow, the night the clerk drowned. Nobody in the Narrows will touch that boat. Nobody.
fr: T'es réglo, la mèche. Voilà ta réponse : une péniche de la Maison de la Miséricorde est passée par ton écluse sans nom à la proue, la nuit où l'éclusière s'est noyée. Personne aux Étroits ne touche à ce bateau. Personne.
pt: És das boas, pavio. Aqui tens a resposta: uma barcaça da Casa da Misericórdia passou pela tua eclusa sem nome na proa, na noite em que a escriturária se afogou. Ninguém nos Estreitos toca nesse barco. Ninguém.
ru: Ты своя, фитиль. Вот тебе ответ: в ночь, когда утонула конторщица, через твой шлюз прошла баржа Дома милосердия без названия на носу. Никто в Теснинах к этой лодке не прикоснётся. Никто.

@pay2 Jorra
en: They took my little brother, Pim, in spring. Fever. Took him in and never let him out. If you're going after them, you come and find me.
fr: Ils ont pris mon petit frère, Pim, au printemps. La fièvre. Ils l'ont fait entrer et ne l'ont jamais laissé ressortir. Si tu t'en prends à eux, viens me chercher.
pt: Levaram o meu irmão mais novo, o Pim, na primavera. Febre. Meteram-no lá dentro e nunca mais o deixaram sair. Se fores atrás deles, vem ter comigo.
ru: Весной они забрали моего младшего брата, Пима. Лихорадка. Забрали и больше не выпустили. Если пойдёшь против них — найди меня.
-> c_pim_find, c_pim_sorry

@c_pim_find Player
en: "If he's in there, I'll find him."
fr: « S'il est là-dedans, je le retrouverai. »
pt: «Se ele estiver lá dentro, eu encontro-o.»
ru: «Если он там, я его найду».
-> pim_find

@c_pim_sorry Player
en: "I'm sorry, Jorra. I can't promise anything yet."
fr: « Je suis désolée, Jorra. Je ne peux encore rien promettre. »
pt: «Lamento, Jorra. Ainda não posso prometer nada.»
ru: «Мне жаль, Йорра. Пока я ничего не могу обещать».
-> pim_sorry

@pim_find Jorra
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
en: Big words for a wick with wet hair. I like big words. Come by the Heron when you've got a plan; I'll have the kettle on, not that either of us drinks tea.
fr: De grands mots pour une mèche aux cheveux mouillés. J'aime les grands mots. Passe au Héron quand tu auras un plan ; je mettrai la bouilloire, même si aucune de nous deux ne boit de thé.
pt: Palavras grandes para um pavio de cabelo molhado. Gosto de palavras grandes. Passa pela Garça quando tiveres um plano; ponho a chaleira ao lume, não que alguma de nós beba chá.
ru: Громкие слова для фитиля с мокрыми волосами. Люблю громкие слова. Заходи на «Цаплю», когда будет план; я поставлю чайник, хоть мы обе чай и не пьём.
-> before

@pim_sorry Jorra
en: No. Course not. Nobody can. Go on, then. Mind the third plank on the way off; she bites.
fr: Non. Évidemment. Personne ne peut. Allez, file. Attention à la troisième planche en descendant ; elle mord.
pt: Pois não. Claro que não. Ninguém pode. Vai lá. Cuidado com a terceira tábua à saída; morde.
ru: Нет. Конечно, нет. Никто не может. Ну, ступай. Осторожно с третьей доской на сходнях — она кусается.
-> before

@c_refuse_back Player
en: "Wait. What's in the crates?"
fr: « Attendez. Qu'est-ce qu'il y a dans les caisses ? »
pt: «Espera. O que têm os caixotes?»
ru: «Подожди. А что в ящиках?»
-> price

@c_refuse_go Player
en: Step back onto the quay and walk away.
fr: Remonter sur le quai et s'en aller.
pt: Voltar para o cais e ir-me embora.
ru: Сойти обратно на причал и уйти.
-> refuse_go

@refuse_go Narrator
en: Behind you, forty crates go into the fog on one pair of arms, an hour too slowly. You hear the launch's bell, and a shout, and then nothing. When you look back from the bridge, the red lantern is still lit. You do not know if that means she made it.
fr: Derrière vous, quarante caisses partent dans le brouillard sur une seule paire de bras, avec une heure de retard. Vous entendez la cloche de la vedette, un cri, puis plus rien. Quand vous vous retournez depuis le pont, la lanterne rouge est toujours allumée. Vous ne savez pas si cela veut dire qu'elle s'en est sortie.
pt: Atrás de ti, quarenta caixotes vão para o nevoeiro num só par de braços, uma hora devagar de mais. Ouves o sino da lancha, um grito, e depois nada. Quando olhas para trás da ponte, a lanterna vermelha continua acesa. Não sabes se isso quer dizer que ela se safou.
ru: За твоей спиной сорок ящиков уходят в туман на одной паре рук, на час медленнее, чем нужно. Ты слышишь колокол катера, крик — и потом ничего. Когда ты оглядываешься с моста, красный фонарь всё ещё горит. Ты не знаешь, значит ли это, что она успела.
-> end

@c_constable Player
min: 3
feed: yes
en: A constable is climbing over the Heron's rail from the launch. Take him in the dark between the crates.
fr: Un agent enjambe le bastingage du Héron depuis la vedette. Le prendre dans le noir, entre les caisses.
pt: Um guarda está a passar da lancha para a amurada da Garça. Apanhá-lo no escuro entre os caixotes.
ru: С катера через леер «Цапли» перелезает констебль. Взять его в темноте между ящиками.
-> constable

@constable Narrator
bg: 4
do: Variable["Roll"] = math.random(1, 100)
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 2
event: sfx:SFX_Feed_01
en: He never sees you. One moment he has a boot on the rail and a lamp in his hand; the next he is sitting against a crate with his helmet in his lap, and you are wiping your chin, and his light is singing in you like a kettle.
fr: Il ne vous voit jamais. Un instant, il a une botte sur le bastingage et une lampe à la main ; l'instant d'après, il est assis contre une caisse, son casque sur les genoux, et vous vous essuyez le menton, et sa lueur chante en vous comme une bouilloire.
pt: Ele nunca te vê. Num momento tem uma bota na amurada e uma lanterna na mão; no seguinte está sentado encostado a um caixote com o capacete no colo, e tu estás a limpar o queixo, e o lume dele canta dentro de ti como uma chaleira.
ru: Он так тебя и не видит. Только что у него нога на леере и фонарь в руке, а в следующий миг он сидит, привалившись к ящику, со шлемом на коленях, ты вытираешь подбородок, и его свет поёт в тебе, как чайник.
-> constable_seen, constable_ok

@constable_seen Quill
if: Variable["Roll"] <= 40
do: SetBoolVariable("WatchAlerted", true)
en: Constable Harker? Harker! Bring the light round. Good heavens, man, what happened to your neck? No, don't try to stand. Somebody on that barge is going to answer for this.
fr: Agent Harker ? Harker ! Braquez la lumière par ici. Grands dieux, mon vieux, qu'est-il arrivé à votre cou ? Non, n'essayez pas de vous lever. Quelqu'un sur cette péniche va devoir s'expliquer.
pt: Guarda Harker? Harker! Traga a luz para aqui. Santo Deus, homem, o que lhe aconteceu ao pescoço? Não, não tente levantar-se. Alguém naquela barcaça vai ter de responder por isto.
ru: Констебль Харкер? Харкер! Посветите сюда. Боже правый, что у вас с шеей? Нет, не пытайтесь встать. Кто-то на этой барже за это ответит.
-> constable_jorra

@constable_ok Narrator
en: When he comes round he tells his sergeant he slipped on the wet rail, and the launch turns back for the harbour with him wrapped in a blanket. Nobody looks at the Heron again.
fr: Quand il revient à lui, il dit à son sergent qu'il a glissé sur le bastingage mouillé, et la vedette repart vers le port avec lui enveloppé dans une couverture. Plus personne ne regarde le Héron.
pt: Quando volta a si, diz ao sargento que escorregou na amurada molhada, e a lancha regressa ao porto com ele embrulhado num cobertor. Ninguém volta a olhar para a Garça.
ru: Очнувшись, он говорит сержанту, что поскользнулся на мокром леере, и катер, укутав его в одеяло, поворачивает к гавани. На «Цаплю» больше никто не смотрит.
-> constable_jorra

@constable_jorra Jorra
en: Well. That's one way to clear a deck. Messy. Efficient. Don't do it on my boat again unless I ask, wick, because next time I might ask, and I don't want to be the kind of woman who asks.
fr: Eh ben. C'est une façon de dégager un pont. Salissant. Efficace. Ne refais pas ça sur mon bateau sans que je te le demande, la mèche, parce que la prochaine fois je pourrais bien te le demander, et je n'ai pas envie d'être ce genre de femme.
pt: Bem. É uma maneira de limpar um convés. Porca. Eficaz. Não voltes a fazer isso no meu barco sem eu pedir, pavio, porque para a próxima posso pedir, e não quero ser o tipo de mulher que pede.
ru: Ну и ну. Тоже способ очистить палубу. Грязно. Действенно. Не делай так больше на моей лодке, пока я не попрошу, фитиль, потому что в следующий раз я могу и попросить, а я не хочу быть из тех, кто просит.
-> pay

@fog_talk Jorra
en: Faryn trick. My maker taught me on this very deck, twenty years back, the night after the flood. "Fog's just the river thinking, girl. Give it something to think about." Never told anyone that. Don't know why I'm telling you.
fr: Un tour de Faryn. Ma créatrice me l'a appris sur ce pont même, il y a vingt ans, le lendemain de la crue. « Le brouillard, c'est juste le fleuve qui réfléchit, ma fille. Donne-lui matière à réfléchir. » Je l'ai jamais dit à personne. Sais pas pourquoi je te le dis.
pt: Truque dos Faryn. A minha criadora ensinou-mo neste mesmo convés, há vinte anos, na noite a seguir à cheia. «O nevoeiro é só o rio a pensar, rapariga. Dá-lhe em que pensar.» Nunca disse isto a ninguém. Não sei porque te estou a dizer.
ru: Фаринский фокус. Моя создательница научила меня ему на этой самой палубе, двадцать лет назад, в ночь после наводнения. «Туман — это просто река задумалась, девочка. Дай ей подумать о чём-нибудь». Никому этого не говорила. Сама не знаю, зачем тебе говорю.
-> pay

@before Jorra
en: Here, before you go. What were you, before? Alive, I mean. You've got ink under your nails and you flinch at water, which is a funny thing for a drowned girl to do.
fr: Attends, avant que tu partes. T'étais quoi, avant ? Vivante, je veux dire. T'as de l'encre sous les ongles et tu sursautes quand tu vois l'eau, ce qui est drôle pour une noyée.
pt: Espera, antes de ires. O que eras tu, antes? Viva, quero eu dizer. Tens tinta debaixo das unhas e encolhes-te com a água, o que é engraçado para uma afogada.
ru: Погоди, пока не ушла. Кем ты была раньше? Живой, я имею в виду. У тебя чернила под ногтями, и ты вздрагиваешь от воды — забавно для утопленницы.
-> c_b_clerk, c_b_nobody

@c_b_clerk Player
en: "The night clerk at the Saltlock. I wrote down every boat that passed."
fr: « L'éclusière de nuit à l'Écluse du Sel. J'inscrivais chaque bateau qui passait. »
pt: «A escriturária da noite da Eclusa do Sal. Apontava todos os barcos que passavam.»
ru: «Ночная конторщица Соляного шлюза. Я записывала каждую проходившую лодку».
-> b_clerk

@c_b_nobody Player
en: "Nobody. That's the trouble."
fr: « Personne. C'est bien le problème. »
pt: «Ninguém. Esse é que é o problema.»
ru: «Никем. В том-то и беда».
-> b_nobody

@b_clerk Jorra
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
en: The lock clerk! Tide take me, you wrote down my boat, then. Forty times a year, "green barge, no cargo", and every time I had a hold full of brandy. I always wondered who was writing. You've got lovely handwriting, I bet.
fr: L'éclusière ! Que la marée m'emporte, c'est toi qui notais mon bateau, alors. Quarante fois par an, « péniche verte, sans cargaison », et chaque fois j'avais la cale pleine de cognac. Je me suis toujours demandé qui écrivait. T'as une jolie écriture, je parie.
pt: A escriturária da eclusa! Que a maré me leve, então eras tu que apontavas o meu barco. Quarenta vezes por ano, «barcaça verde, sem carga», e de todas as vezes eu tinha o porão cheio de aguardente. Sempre quis saber quem escrevia. Aposto que tens uma letra linda.
ru: Конторщица со шлюза! Чтоб меня прилив унёс, так это ты записывала мою лодку. Сорок раз в год: «зелёная баржа, без груза», — а у меня каждый раз трюм был полон бренди. Всегда хотела знать, кто там пишет. Спорим, у тебя красивый почерк.
-> end

@b_nobody Jorra
en: Nobody's a good thing to be on the river. Nobody pays no tolls and nobody gets no letters from the Chandlery. Mind you, nobody doesn't get kept on a barge much, either. Think about it.
fr: « Personne », c'est pas mal, sur le fleuve. Personne, ça paie pas de péage, et ça reçoit pas de lettres de la Chandellerie. Remarque, personne, ça se fait pas garder longtemps sur une péniche non plus. Réfléchis-y.
pt: «Ninguém» é bom de se ser no rio. Um ninguém não paga portagens nem recebe cartas da Velaria. Se bem que também não há quem guarde um ninguém numa barcaça por muito tempo. Pensa nisso.
ru: «Никем» на реке быть неплохо. Никто не платит пошлин, и никому не приходят письма от Свечной палаты. Хотя, знаешь, и на барже никого особо не держат. Подумай об этом.
-> end

@lure_seen Quill
if: Variable["Roll"] <= 20
do: SetBoolVariable("WatchAlerted", true)
en: Did you see that, Constable? Along the quay. Nobody runs like that. Nobody living. Get me the name of every barge moored in this row before the tide turns.
fr: Vous avez vu ça, agent ? Le long du quai. Personne ne court comme ça. Personne de vivant. Trouvez-moi le nom de chaque péniche amarrée dans cette rangée avant que la marée ne tourne.
pt: Viu aquilo, guarda? Pelo cais fora. Ninguém corre assim. Ninguém vivo. Arranje-me o nome de todas as barcaças amarradas nesta fila antes de a maré virar.
ru: Видели, констебль? Вдоль причала. Так никто не бегает. Никто из живых. Раздобудьте мне названия всех барж в этом ряду, пока не сменился прилив.
-> pay
